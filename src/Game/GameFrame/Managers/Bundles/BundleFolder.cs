using Varnholt.Engine.Assets;

namespace GameFrame;

/// <summary>Keeps the names that lists and manifests give inside the folder of the bundles.</summary>
internal static class BundleFolder
{
    public static string PathOf(string folder, string name) =>
        name.Split('/').All(IsPlainName) ? $"{folder}/{name}" : throw new AssetException(name, "it leaves the bundle folder");

    /// <summary>Writes beside the file and renames, so that an interrupted write leaves the old one whole.</summary>
    public static void Replace(string path, byte[] content)
    {
        string folder = Directory.CreateDirectory(Path.GetDirectoryName(path)!).FullName;
        string draft = Path.Combine(folder, Path.GetRandomFileName());
        try
        {
            File.WriteAllBytes(draft, content);
            File.Move(draft, path, overwrite: true);
        }
        finally
        {
            File.Delete(draft);
        }
    }

    // Windows drops a name's trailing dots and blanks, and reads drives and streams into its colons.
    private static bool IsPlainName(string name) =>
        name is [.., not ('.' or ' ')] && !name.Any(c => c is '\\' or ':' || char.IsControl(c));
}
