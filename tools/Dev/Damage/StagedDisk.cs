using Varnholt.Engine.Storage;

namespace Varnholt.Dev.Damage;

/// <summary>The real disk, but the reads of one file fail some number of times, and one folder takes no new file.</summary>
/// <param name="failingRead">The name of the file whose reads fail, or null.</param>
/// <param name="readOnlyFolder">The folder in which no file can be made, or null.</param>
internal sealed class StagedDisk(string? failingRead, string failure, int failures, string? readOnlyFolder = null) : IDisk
{
    private readonly RealDisk real = new();
    private int failuresToCome = failures;

    public bool Exists(string path) => real.Exists(path);

    public bool IsFile(string path) => real.IsFile(path);

    public DateTime Modified(string path) => real.Modified(path);

    public string? LinkTarget(string path) => real.LinkTarget(path);

    public bool CanWriteIn(string folder) => folder != readOnlyFolder && real.CanWriteIn(folder);

    public byte[] Read(string path)
    {
        if (Path.GetFileName(path) != failingRead || failuresToCome == 0)
            return real.Read(path);
        failuresToCome--;
        throw new IOException(failure);
    }

    public void Write(string path, byte[] bytes)
    {
        if (Path.GetDirectoryName(path) == readOnlyFolder)
            throw new UnauthorizedAccessException($"Access to the path '{path}' is denied.");
        real.Write(path, bytes);
    }

    public void Move(string source, string target) => real.Move(source, target);

    public void SyncFolder(string folder) => real.SyncFolder(folder);
}
