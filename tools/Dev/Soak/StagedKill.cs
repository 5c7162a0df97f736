using System.Diagnostics;
using Varnholt.Engine.Storage;
using Varnholt.Harness;

namespace Varnholt.Dev.Soak;

/// <summary>Kills one staged game at a moment around its save, and judges what the folder then loads.</summary>
internal sealed class StagedKill(SaveKind kind) : IDisposable
{
    private static readonly TimeSpan Patience = TimeSpan.FromMinutes(1);

    // The game in this process is one for all; the stages run apart, but their saves are tried here one at a time.
    private static readonly Lock Trying = new();

    private readonly string root = Directory.CreateTempSubdirectory("varnholt-kill-").FullName;

    private string Folder => Path.Combine(root, "data");

    private string Notes => Path.Combine(root, "attempts.txt");

    public void Dispose() => Directory.Delete(root, recursive: true);

    /// <param name="delayMilliseconds">Counted from the moment the save first touches the disk.</param>
    /// <param name="dieAt">A step of the save at which the game kills itself instead, or -1.</param>
    public Outcome Run(float delayMilliseconds, int dieAt)
    {
        foreach (string folder in (string[])[Folder, SaveKind.Elsewhere(Folder)])
        {
            if (Directory.Exists(folder))
                Directory.Delete(folder, recursive: true);
        }

        Directory.CreateDirectory(Folder);
        using Process stage = Start(dieAt);
        AwaitLine(stage, KillStageVerb.Armed);
        string old = StoredHash() ?? throw new InvalidOperationException($"The {kind.Name} stage saved nothing before it was armed.");
        File.WriteAllText(Notes, "");

        using var touched = new ManualResetEventSlim();
        using var watcher = new FileSystemWatcher(Folder, FilePreferenceStore.TemporaryName) { EnableRaisingEvents = true };
        watcher.Created += (_, _) => touched.Set();
        watcher.Changed += (_, _) => touched.Set();
        stage.StandardInput.WriteLine();
        if (dieAt >= 0)
        {
            if (!stage.WaitForExit(Patience))
                throw new TimeoutException($"The {kind.Name} stage never reached step {dieAt} of its saves.");
        }
        else
        {
            if (!touched.Wait(Patience))
                throw new TimeoutException($"The {kind.Name} stage never saved.");
            for (var waited = Stopwatch.StartNew(); waited.Elapsed.TotalMilliseconds < delayMilliseconds;)
                Thread.SpinWait(100);
            stage.Kill();
            stage.WaitForExit();
        }

        return Judge(old);
    }

    private Process Start(int dieAt)
    {
        string dev = Path.Combine(AppContext.BaseDirectory, "Varnholt.Dev.dll");
        string[] arguments = [dev, "kill-stage", "--kind", kind.Name, "--folder", Folder, "--notes", Notes, "--die-at", $"{dieAt}"];
        var start = new ProcessStartInfo("dotnet", arguments)
        {
            RedirectStandardInput = true,
            RedirectStandardOutput = true,
        };
        return Process.Start(start)!;
    }

    private static void AwaitLine(Process stage, string wanted)
    {
        for (string? line = ""; line != wanted;)
        {
            line = stage.StandardOutput.ReadLine()
                ?? throw new InvalidOperationException($"The stage ended with {stage.ExitCode} before it said {wanted}.");
        }
    }

    /// <summary>
    /// The hash of the file that a start would load now, or null when it would load none, find one damaged, or no longer
    /// find a linked save through its link.
    /// </summary>
    private string? StoredHash()
    {
        var store = new FilePreferenceStore(Folder);
        store.Load();
        bool isLinkKept = !kind.IsLinked || new FileInfo(Path.Combine(Folder, FilePreferenceStore.FileName)).LinkTarget is not null;
        return store is { LoadedFrom: { } name, SetAside.Count: 0 } && isLinkKept
            ? SnapshotHash.Of(File.ReadAllBytes(Path.Combine(Folder, name)))
            : null;
    }

    /// <summary>Whole old, whole new, or else: the game must start on it, and nothing may be set aside on the way.</summary>
    private Outcome Judge(string old)
    {
        if (StoredHash() is not { } loaded)
            return Outcome.Lost;

        var store = new FilePreferenceStore(Folder);
        lock (Trying)
            new HeadlessGame(store: store).Boot();
        if (store.SetAside.Count > 0)
            return Outcome.Lost;

        if (loaded == old)
            return Outcome.Old;
        return File.ReadAllLines(Notes).Contains(loaded) ? Outcome.New : Outcome.Mismatched;
    }
}
