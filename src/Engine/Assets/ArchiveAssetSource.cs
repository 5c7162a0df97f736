using System.IO.Compression;

namespace Varnholt.Engine.Assets;

/// <summary>Assets packed into one zip file, each entry named by its address.</summary>
public sealed class ArchiveAssetSource : IAssetSource
{
    private readonly MemoryAssetSource files = new();

    /// <summary>Reads the whole file; throws <see cref="AssetException"/> when it is missing or broken.</summary>
    public ArchiveAssetSource(string path)
    {
        try
        {
            using ZipArchive archive = ZipFile.OpenRead(path);
            foreach (ZipArchiveEntry entry in archive.Entries)
            {
                using Stream packed = entry.Open();
                using var content = new MemoryStream();
                packed.CopyTo(content);
                files.Add(entry.FullName, content.ToArray());
            }
        }
        catch (Exception error) when (error is IOException or InvalidDataException or UnauthorizedAccessException)
        {
            throw new AssetException(path, error.Message, error);
        }
    }

    public bool Exists(string path) => files.Exists(path);

    public byte[] ReadBytes(string path) => files.ReadBytes(path);

    public IEnumerable<string> List(string folder) => files.List(folder);
}
