/*
 * Joins a fixed folder, the caller's name and an extension into a path, without checking that an
 * asset exists there. Names therefore come without an extension.
 */
namespace GameFrame;

/// <summary>Where each kind of asset lives.</summary>
public static class AssetPath
{
    /// <summary>
    /// The closing slash is needed, since the paths below are appended to it directly.
    /// </summary>
    public const string Bundles = "Assets/AssetBundles/";

    /// <summary>What ships with the application itself and is never updated from a content server.</summary>
    public const string BuiltIn = "Assets/Resources/";

    public const string UiPackages = Bundles + "UIExport/";
    public const string ClickSound = Bundles + "Sounds/Click.wav";

    public static string Config(string name) => $"{Bundles}Configs/{name}.asset";

    public static string JsonTable(string name) => $"{Bundles}Dictionary/{name}.json";

    public static string TableAsset(string name) => $"{Bundles}Dictionary/{name}.asset";

    public static string Build(string name) => Prefab("Build", name);

    /// <summary>
    /// The folder is "Builds", not the "Build" used above, so one name gives two different paths.
    /// </summary>
    public static string BuildBox(string name) => Prefab("Builds", name);

    public static string Unit(string name) => Prefab("Unit", name);

    public static string UnitModel(string name) => Prefab("Units/Model", name);

    public static string UnitMaterial(string name) => $"{Bundles}Prefabs/Units/Materials/{name}.mat";

    public static string Skill(string name) => Prefab("Skills", name);

    public static string Other(string name) => Prefab("Other", name);

    /// <summary>
    /// The folder may be nested: "Units/Model" and "a" give
    /// "Assets/AssetBundles/Prefabs/Units/Model/a.prefab".
    /// </summary>
    private static string Prefab(string folder, string name) => $"{Bundles}Prefabs/{folder}/{name}.prefab";
}
