namespace GameLogic.Data;

/// <summary>
/// The version that first wrote a saved field, for a field added after <see cref="VersionRule.FirstReadable"/>: a save of
/// an earlier version may lack it, and it keeps its default there. A field without it has been written by every version
/// whose runs this one reads, so a save of such a version that lacks it is damaged.
/// </summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class SavedSinceAttribute(string version) : Attribute
{
    public Version Version { get; } = VersionRule.TryParse(version) ?? throw new ArgumentException($"{version} is no version.");
}
