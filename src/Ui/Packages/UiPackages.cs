namespace Varnholt.Ui;

/// <summary>The loaded packages, and the classes that their items are bound to.</summary>
public static class UiPackages
{
    public const string UrlScheme = "ui://";

    /// <summary>The built-in package of styles that every other one draws on.</summary>
    public const string ThemeFolder = "Assets/Resources/Theme";

    private static Dictionary<string, UiPackage> ByName => GameContext.Current.Get<State>().ByName;

    private static Dictionary<string, PackageItem> ByUrl => GameContext.Current.Get<State>().ByUrl;

    private static Dictionary<string, Func<Widget>> Bindings => GameContext.Current.Get<State>().Bindings;

    internal static IEnumerable<UiPackage> Shared => ByName.Values.Where(package => package.IsShared).Reverse();

    /// <summary>Loads the package in an asset folder, whose name it takes. Adding it again costs nothing.</summary>
    /// <param name="folder">Such as "Assets/AssetBundles/UIExport/Common".</param>
    /// <param name="readText">Reads one of its files, given the address; by default from the asset files.</param>
    public static UiPackage Add(string folder, Func<string, string>? readText = null)
    {
        if (Find(Path.GetFileName(folder)) is { } present)
            return present;
        if (folder != ThemeFolder)
            Add(ThemeFolder);

        var package = new UiPackage(folder, readText ?? AssetFiles.ReadText);
        ByName.Add(package.Name, package);
        foreach (var item in package.Items)
        {
            ByUrl[item.Url] = item;
            ByUrl[$"{UrlScheme}{package.Name}/{item.Name}"] = item;
        }

        return package;
    }

    /// <summary>Loads every package among the assets, for tools that look at them all.</summary>
    public static IReadOnlyList<UiPackage> AddAll() =>
    [
        .. AssetFiles.List("Assets")
            .Where(path => Path.GetFileName(path) == UiPackage.ManifestFile)
            .Select(path => Add(path[..path.LastIndexOf('/')])),
    ];

    public static UiPackage? Find(string name) => ByName.GetValueOrDefault(name);

    /// <summary>Takes "ui://" followed by the package id and item id, or by "Package/Item".</summary>
    public static PackageItem? FindItem(string url) => ByUrl.GetValueOrDefault(url);

    public static string? UrlOf(string package, string item) => Find(package)?.FindItem(item)?.Url;

    /// <summary>From now on the item is created as this class. Binding it again replaces the class.</summary>
    public static void Bind<T>(string url)
        where T : Panel, new() => Bindings[url] = () => new T();

    public static void Bind(string url, Type type) => Bindings[url] = () => (Widget)Activator.CreateInstance(type)!;

    /// <summary>Null when there is no such item.</summary>
    public static Widget? Create(string package, string item) => Find(package)?.FindItem(item)?.CreateWidget();

    /// <summary>Creates the item in the next frame and hands it over, or null when there is none or it is broken.</summary>
    public static void CreateLater(string package, string item, Action<Widget?> created) => Stage.NextFrame(() =>
    {
        Widget? widget = null;
        try
        {
            widget = Create(package, item);
        }
        finally
        {
            created(widget);
        }
    });

    internal static Widget? NewBound(string url) => Bindings.GetValueOrDefault(url)?.Invoke();

    private sealed class State
    {
        public readonly Dictionary<string, UiPackage> ByName = [];
        public readonly Dictionary<string, PackageItem> ByUrl = [];
        public readonly Dictionary<string, Func<Widget>> Bindings = [];
    }
}
