/*
 * Stores content on disk by name and maps asset addresses to the hash-named files that hold them.
 * Write fills the disk and Serve fills the map; Exists and List consult only the map, so an
 * address can be listed before its file has been written. ReadBytes goes through both.
 */
namespace Varnholt.Engine.Assets;

/// <summary>Downloaded files, each named by its hash, so that an unfinished update never disturbs the version in use.</summary>
internal sealed class PackageCache(string directory) : IAssetSource
{
    private readonly Dictionary<string, PackageFile> served = [];

    /// <summary>
    /// Hashes the stored bytes again, so a damaged file counts as not held.
    /// </summary>
    public bool Holds(PackageFile file) => File.Exists(PathOf(file.Sha256)) && file.Matches(Read(file));

    public void Serve(string address, PackageFile file) => served[address] = file;

    public void Write(string name, byte[] content) => Guard(name, () =>
    {
        Directory.CreateDirectory(directory);
        // The draft is renamed only once complete, so a write that breaks off leaves nothing
        // partial under the final name.
        string draft = PathOf(Path.GetRandomFileName());
        File.WriteAllBytes(draft, content);
        File.Move(draft, PathOf(name), overwrite: true);
        return content;
    });

    public bool Exists(string path) => served.ContainsKey(path);

    public byte[] ReadBytes(string path) => Read(served[path]);

    public IEnumerable<string> List(string folder) =>
        served.Keys.Where(path => path.StartsWith(folder.TrimEnd('/') + '/', StringComparison.Ordinal));

    private byte[] Read(PackageFile file) => Guard(file.Sha256, () => File.ReadAllBytes(PathOf(file.Sha256)));

    private string PathOf(string name) => Path.Combine(directory, name);

    /// <summary>
    /// Turns disk errors into AssetException, the failure type IAssetPackage promises.
    /// </summary>
    private byte[] Guard(string name, Func<byte[]> access)
    {
        try
        {
            return access();
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            throw new AssetException(PathOf(name), error.Message, error);
        }
    }
}
