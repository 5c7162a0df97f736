/*
 * Supplies UI package names as compile-time strings; each value equals its constant's identifier,
 * so renaming a constant changes the string.
 */
namespace GameLogic.Core;

/// <summary>The names of UI packages.</summary>
public static class PackageName
{
    public const string Common = nameof(Common);
    public const string Sound = nameof(Sound);
    public const string ComPreload = nameof(ComPreload);
    public const string LayerUI = nameof(LayerUI);
    public const string Build = nameof(Build);
    public const string Town = nameof(Town);
}
