/*
 * Joins each address to the root and asks the disk anew on every call.
 */
namespace Varnholt.Engine.Assets;

/// <summary>Assets as files below a folder.</summary>
public sealed class FolderAssetSource(string root) : IAssetSource
{
    public bool Exists(string path) => File.Exists(Path.Combine(root, path));

    public byte[] ReadBytes(string path) => File.ReadAllBytes(Path.Combine(root, path));

    public IEnumerable<string> List(string folder)
    {
        // A missing folder gives an empty list, not an exception. Results are relative to the
        // root, with forward slashes, so they work as addresses in ReadBytes.
        string directory = Path.Combine(root, folder);
        return Directory.Exists(directory)
            ? Directory.EnumerateFiles(directory, "*", SearchOption.AllDirectories)
                .Select(file => Path.GetRelativePath(root, file).Replace('\\', '/'))
            : [];
    }
}
