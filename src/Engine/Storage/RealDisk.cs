namespace Varnholt.Engine.Storage;

/// <summary>The machine's own file system.</summary>
/// <param name="syncFolder">Flushes a folder's entries; .NET has no call for it, so the host that can brings one.</param>
public sealed class RealDisk(Action<string>? syncFolder = null) : IDisk
{
    // A link whose target is gone counts as a file here, and File.Exists says so too.
    public bool Exists(string path) => File.Exists(path) || Directory.Exists(path);

    public bool IsFile(string path) => LinkTarget(path) is { } target ? File.Exists(target) && !Directory.Exists(target) : File.Exists(path);

    public DateTime Modified(string path) => File.GetLastWriteTimeUtc(path);

    public string? LinkTarget(string path) =>
        new FileInfo(path).LinkTarget is null ? null : new FileInfo(path).ResolveLinkTarget(returnFinalTarget: true)?.FullName;

    public byte[] Read(string path) => File.ReadAllBytes(path);

    public void Write(string path, byte[] bytes)
    {
        using var stream = new FileStream(path, FileMode.Create, FileAccess.Write);
        stream.Write(bytes);
        stream.Flush(flushToDisk: true);
    }

    public void Move(string source, string target)
    {
        if (Directory.Exists(source) && new DirectoryInfo(source).LinkTarget is null)
            Directory.Move(source, target);
        else
            File.Move(source, target, overwrite: true);
    }

    public void SyncFolder(string folder) => syncFolder?.Invoke(folder);
}
