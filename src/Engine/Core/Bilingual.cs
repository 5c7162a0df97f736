namespace Varnholt.Engine.Core;

/// <summary>A message shown outside the game's window: Chinese for the player, and English under it for whoever helps.</summary>
public readonly record struct Bilingual(string Chinese, string English)
{
    public override string ToString() => $"{Chinese}\n{English}";
}
