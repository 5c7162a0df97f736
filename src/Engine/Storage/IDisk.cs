namespace Varnholt.Engine.Storage;

/// <summary>The file operations of a save, so that a test can fail each of them.</summary>
public interface IDisk
{
    /// <summary>Something stands at the path: a file, a folder, or a link, even one whose target is gone.</summary>
    bool Exists(string path);

    /// <summary>A file stands at the path, or a link that leads to one.</summary>
    bool IsFile(string path);

    /// <summary>When the file, or the file a link leads to, was last written.</summary>
    DateTime Modified(string path);

    /// <summary>
    /// The file that a link at the path leads to in the end, or null when no link is there or it leads round in a loop.
    /// </summary>
    string? LinkTarget(string path);

    /// <summary>A new file can be made in the folder.</summary>
    bool CanWriteIn(string folder);

    /// <summary>The bytes of the file; nothing, without waiting, from a pipe or a device.</summary>
    byte[] Read(string path);

    /// <summary>Returns only when the bytes have reached the disk.</summary>
    void Write(string path, byte[] bytes);

    /// <summary>Renames a file, a folder or a link itself in one step, replacing a file at the target.</summary>
    void Move(string source, string target);

    /// <summary>Makes the renames in the folder last through a power cut, where the system can promise that.</summary>
    void SyncFolder(string folder);
}
