namespace Varnholt.Engine.Rendering;

/// <summary>What a <see cref="UiDrawCommand"/> draws.</summary>
public enum UiDrawKind
{
    Shape,
    Picture,
    Text,
}
