using Varnholt.Engine.Storage;

namespace Varnholt.Tests;

/// <summary>The real disk, but the step named by <see cref="FailAt"/> fails as an I/O error would leave it.</summary>
public sealed class FailingDisk : IDisk
{
    public const string Create = "create";
    public const string Write = "write";
    public const string Sync = "sync";
    public const string Rename = "rename";
    public const string SyncFolder = "sync the folder";

    private readonly RealDisk real = new();

    /// <summary>Which step fails: the step's name and how many of its kind to let pass first, as "rename" or "rename 1".</summary>
    public string? FailAt { get; set; }

    /// <summary>The step that failed, as it was named in <see cref="FailAt"/>.</summary>
    public string? Failed { get; private set; }

    /// <summary>The writing steps taken, in order, with the one that failed.</summary>
    public List<string> Steps { get; } = [];

    /// <summary>What a read of the file of each name throws, as a file the player may not read or a failing disk would.</summary>
    public Dictionary<string, Exception> ReadFailures { get; } = [];

    /// <summary>How many reads of those files fail before the disk reads them again.</summary>
    public int ReadFailuresToCome { get; set; } = int.MaxValue;

    /// <summary>What every rename throws while set.</summary>
    public Exception? MoveFailure { get; set; }

    /// <summary>The folders where no file can be made, as a read-only disk or a folder of another user's.</summary>
    public HashSet<string> ReadOnlyFolders { get; } = [];

    public bool Exists(string path) => real.Exists(path);

    public bool IsFile(string path) => real.IsFile(path);

    public DateTime Modified(string path) => real.Modified(path);

    public string? LinkTarget(string path) => real.LinkTarget(path);

    public bool CanWriteIn(string folder) => !ReadOnlyFolders.Contains(folder) && real.CanWriteIn(folder);

    public byte[] Read(string path)
    {
        if (!ReadFailures.TryGetValue(Path.GetFileName(path), out Exception? failure) || ReadFailuresToCome == 0)
            return real.Read(path);
        ReadFailuresToCome--;
        throw failure;
    }

    void IDisk.Write(string path, byte[] bytes)
    {
        if (ReadOnlyFolders.Contains(Path.GetDirectoryName(path)!))
            throw new UnauthorizedAccessException($"Access to the path '{path}' is denied.");
        Take(Create);
        File.Delete(path);
        File.WriteAllBytes(path, []);
        Take(Write, onFailure: () => File.WriteAllBytes(path, bytes[..(bytes.Length / 2)]));
        File.WriteAllBytes(path, bytes);
        Take(Sync);
        real.Write(path, bytes);
    }

    public void Move(string source, string target)
    {
        if (MoveFailure is { } failure)
            throw failure;
        Take(Rename);
        real.Move(source, target);
    }

    void IDisk.SyncFolder(string folder) => Take(SyncFolder);

    private void Take(string step, Action? onFailure = null)
    {
        string counted = Steps.Count(taken => taken == step) is var earlier and > 0 ? $"{step} {earlier}" : step;
        Steps.Add(step);
        if (counted != FailAt)
            return;

        onFailure?.Invoke();
        Failed = counted;
        throw new IOException($"The disk failed to {step}.");
    }
}
