using System.Text;

namespace Varnholt.Engine.Assets;

/// <summary>
/// Reads assets by address ("Assets/..."): from the mounted sources, latest first, then from the shipped folder.
/// </summary>
public static class AssetFiles
{
    private const string Landmark = "Assets/AssetBundles";

    /// <summary>The folder that holds "Assets": the executable's or the nearest above it. Null when there is none.</summary>
    public static string? ShippedRoot { get; } = FindShippedRoot();

    /// <summary>A game starts with the shipped folder mounted.</summary>
    private static List<IAssetSource> Sources => GameContext.Current.Get<State>().Sources;

    public static void Mount(IAssetSource source) => Sources.Insert(0, source);

    public static void Unmount(IAssetSource source) => Sources.Remove(source);

    public static bool Exists(string path) => Sources.Exists(source => source.Exists(path));

    public static byte[] ReadBytes(string path)
    {
        IAssetSource source = Sources.Find(source => source.Exists(path))
            ?? throw new AssetException(path, "the file is missing");
        try
        {
            return source.ReadBytes(path);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            throw new AssetException(path, error.Message, error);
        }
    }

    public static string ReadText(string path) => Encoding.UTF8.GetString(ReadBytes(path)).TrimStart('\uFEFF');

    /// <summary>The addresses of the files in a folder and its subfolders, in ordinal order.</summary>
    public static IReadOnlyList<string> List(string folder) =>
        [.. Sources.SelectMany(source => source.List(folder)).Distinct().Order(StringComparer.Ordinal)];

    private static string? FindShippedRoot()
    {
        var folder = new DirectoryInfo(AppContext.BaseDirectory);
        while (folder is not null && !Directory.Exists(Path.Combine(folder.FullName, Landmark)))
            folder = folder.Parent;
        return folder?.FullName;
    }

    private sealed class State
    {
        public readonly List<IAssetSource> Sources = ShippedRoot is null ? [] : [new FolderAssetSource(ShippedRoot)];
    }
}
