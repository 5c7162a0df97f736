namespace GameLogic.Core;

/// <summary>The channel a sound plays on.</summary>
public enum PlayType
{
    effect,
    bgMusic,
}
