using System.CommandLine;
using System.Diagnostics;

namespace Varnholt.Dev.Soak;

/// <summary>./dev.sh kill: kills the real game at random moments around a save, and loads what it left.</summary>
internal sealed class KillVerb : IVerb
{
    // Counted from the moment the save first touches the disk; it is over in about this long.
    private const float LatestMilliseconds = 8f;

    public Command CreateCommand()
    {
        var times = new Option<int>("--times") { DefaultValueFactory = _ => 50 };
        var command = new Command("kill", "Kill the built game while it saves, and check that the save still loads.") { times };
        command.SetAction(arguments => Run(arguments.GetValue(times)));
        return command;
    }

    private static int Run(int times)
    {
        using var save = new SavedBattle();
        var dice = new RandomSequence(times);
        int cutShort = 0, lost = 0;
        for (int i = 0; i < times; i++)
        {
            KillWhileSaving(save, dice.Range(0f, LatestMilliseconds));
            cutShort += Directory.EnumerateFiles(save.Folder, "*.tmp").Count();
            lost += save.Loads() ? 0 : 1;
        }

        Figures.Print("kills", times);
        Figures.Print("cut_short", cutShort);
        Figures.Print("lost", lost);
        return lost == 0 ? 0 : 1;
    }

    private static void KillWhileSaving(SavedBattle save, float delayMilliseconds)
    {
        using var touched = new ManualResetEventSlim();
        using var watcher = new FileSystemWatcher(save.Folder, "*.tmp") { EnableRaisingEvents = true };
        using var game = new RealGame(save);
        game.PressStart();
        watcher.Created += (_, _) => touched.Set();
        watcher.Changed += (_, _) => touched.Set();
        game.Terminate();
        if (!touched.Wait(TimeSpan.FromMinutes(1)))
            throw new TimeoutException("The game did not save when it was closed.");

        for (var waited = Stopwatch.StartNew(); waited.Elapsed.TotalMilliseconds < delayMilliseconds;)
            Thread.SpinWait(100);
    }
}
