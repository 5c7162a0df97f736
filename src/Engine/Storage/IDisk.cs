namespace Varnholt.Engine.Storage;

/// <summary>The file operations of a save, so that a test can fail each of them.</summary>
public interface IDisk
{
    bool Exists(string path);

    byte[] Read(string path);

    /// <summary>Returns only when the bytes have reached the disk.</summary>
    void Write(string path, byte[] bytes);

    /// <summary>Renames in one step, replacing the target.</summary>
    void Move(string from, string to);

    /// <summary>Makes the renames in the folder last through a power cut, where the system can promise that.</summary>
    void SyncFolder(string folder);
}
