/*
 * Starts the built game on a saved battle and prints the time until it is up, the time from
 * continuing to the town, and its peak memory after 45 seconds of play.
 */
using System.CommandLine;
using System.Diagnostics;
using Varnholt.Dev.Shots;
using Varnholt.Dev.Soak;

namespace Varnholt.Dev.Benchmarks;

/// <summary>The built game from its launch into a saved late battle.</summary>
internal sealed class StartBenchmark() : Benchmark("start", "How soon the built game shows, and the memory of a late battle.")
{
    private static readonly TimeSpan BattleTime = TimeSpan.FromSeconds(45);

    protected override void Run(ParseResult arguments)
    {
        VirtualScreen.StartIfNeeded();
        using var save = new SavedBattle();

        var watch = Stopwatch.StartNew();
        using var game = new RealGame(save);
        Figures.Print("welcome_ms", watch.ElapsedMilliseconds);

        game.PressStart();
        // Restarted after PressStart, so that town_ms covers PressContinue alone.
        watch.Restart();
        game.PressContinue();
        Figures.Print("town_ms", watch.ElapsedMilliseconds);

        // The battle plays on in real time before the peak is read.
        Thread.Sleep(BattleTime);
        Figures.Print("rss_mb", Math.Round(game.PeakMegabytes));
    }
}
