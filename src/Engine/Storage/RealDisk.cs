namespace Varnholt.Engine.Storage;

/// <summary>The machine's own file system.</summary>
/// <param name="syncFolder">Flushes a folder's entries; .NET has no call for it, so the host that can brings one.</param>
public sealed class RealDisk(Action<string>? syncFolder = null) : IDisk
{
    public bool Exists(string path) => File.Exists(path);

    public byte[] Read(string path) => File.ReadAllBytes(path);

    public void Write(string path, byte[] bytes)
    {
        using var stream = new FileStream(path, FileMode.Create, FileAccess.Write);
        stream.Write(bytes);
        stream.Flush(flushToDisk: true);
    }

    public void Move(string from, string to) => File.Move(from, to, overwrite: true);

    public void SyncFolder(string folder) => syncFolder?.Invoke(folder);
}
