namespace GameLogic.Core;

/// <summary>The tags that ray casts look for.</summary>
public static class TagName
{
    public const string UNTAGGED = "Untagged";
    public const string GROUND = "Ground";
    public const string BUILD = "Build";
}
