using Microsoft.Win32.SafeHandles;

namespace Varnholt.Engine.Storage;

/// <summary>The machine's own file system.</summary>
/// <param name="syncFolder">Flushes a folder's entries; .NET has no call for it, so the host that can brings one.</param>
/// <param name="syncFile">
/// Flushes an open file and throws when the disk refuses; .NET's own flush passes over a failed sync, so the host that can
/// brings one.
/// </param>
public sealed class RealDisk(Action<string>? syncFolder = null, Action<SafeFileHandle>? syncFile = null) : IDisk
{
    // A link whose target is gone counts as a file here, and File.Exists says so too.
    public bool Exists(string path) => File.Exists(path) || Directory.Exists(path);

    public bool IsFile(string path) => new FileInfo(path).LinkTarget is null
        ? File.Exists(path)
        : LinkTarget(path) is { } target && File.Exists(target) && !Directory.Exists(target);

    // The time of a link itself is when it was made.
    public DateTime Modified(string path) => File.GetLastWriteTimeUtc(LinkTarget(path) ?? path);

    public string? LinkTarget(string path)
    {
        try
        {
            return new FileInfo(path).LinkTarget is null ? null : new FileInfo(path).ResolveLinkTarget(returnFinalTarget: true)?.FullName;
        }
        catch (IOException)
        {
            // Too many levels of links: it leads nowhere.
            return null;
        }
    }

    public bool CanWriteIn(string folder)
    {
        try
        {
            File.Create(Path.Combine(folder, Path.GetRandomFileName()), 1, FileOptions.DeleteOnClose).Dispose();
            return true;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            return false;
        }
    }

    // A pipe or a device reports no size, and opening one could wait for ever; an empty file has nothing to read either.
    public byte[] Read(string path) => new FileInfo(LinkTarget(path) ?? path).Length == 0 ? [] : File.ReadAllBytes(path);

    public void Write(string path, byte[] bytes)
    {
        // A file of its own each time: a pipe would keep the open waiting, and a link would be written through.
        File.Delete(path);
        using var stream = new FileStream(path, FileMode.CreateNew, FileAccess.Write);
        stream.Write(bytes);
        if (syncFile is null)
        {
            stream.Flush(flushToDisk: true);
            return;
        }

        stream.Flush();
        try
        {
            syncFile(stream.SafeFileHandle);
        }
        catch (IOException error)
        {
            throw new IOException($"{path} did not reach the disk: {error.Message}", error);
        }
    }

    public void Move(string source, string target)
    {
        // Either renames a link to a folder itself; only the folder's call finds it, through the link.
        if (Directory.Exists(source))
            Directory.Move(source, target);
        else
            File.Move(source, target, overwrite: true);
    }

    public void SyncFolder(string folder) => syncFolder?.Invoke(folder);
}
