using System.Diagnostics;
using Varnholt.Engine.Storage;

namespace Varnholt.Dev.Soak;

/// <summary>
/// The real disk, which first notes the hash of every snapshot it is asked to write, so that a kill can be judged. It can
/// also kill its own process at one of its steps, a torn write among them, which a kill from outside seldom hits.
/// </summary>
/// <param name="dieAt">The step to die at, counted from 0 over the writes after <see cref="Arm"/>, or -1 for none.</param>
internal sealed class NotingDisk(string notes, int dieAt) : IDisk
{
    /// <summary>The steps of a first save: before the file, half of it, all of it, each of two renames, the folder.</summary>
    public const int StepsOfASave = 6;

    private readonly RealDisk real = new();
    private int steps;
    private bool armed;

    public bool Exists(string path) => real.Exists(path);

    public bool IsFile(string path) => real.IsFile(path);

    public DateTime Modified(string path) => real.Modified(path);

    public string? LinkTarget(string path) => real.LinkTarget(path);

    public bool CanWriteIn(string folder) => real.CanWriteIn(folder);

    public byte[] Read(string path) => real.Read(path);

    public void Write(string path, byte[] bytes)
    {
        // Before the first byte, so that whatever part of the write a kill lets through, its whole is known.
        using (var stream = new FileStream(notes, FileMode.Append, FileAccess.Write))
        {
            stream.Write(System.Text.Encoding.ASCII.GetBytes(SnapshotHash.Of(bytes) + "\n"));
            stream.Flush(flushToDisk: true);
        }

        if (IsLastStep())
            Die();
        if (IsLastStep())
        {
            File.WriteAllBytes(path, bytes[..(bytes.Length / 2)]);
            Die();
        }

        real.Write(path, bytes);
        if (IsLastStep())
            Die();
    }

    public void Move(string source, string target)
    {
        real.Move(source, target);
        if (IsLastStep())
            Die();
    }

    public void SyncFolder(string folder)
    {
        real.SyncFolder(folder);
        if (IsLastStep())
            Die();
    }

    /// <summary>From here on the steps are counted.</summary>
    public void Arm() => armed = true;

    private static void Die() => Process.GetCurrentProcess().Kill();

    private bool IsLastStep() => armed && steps++ == dieAt;
}
