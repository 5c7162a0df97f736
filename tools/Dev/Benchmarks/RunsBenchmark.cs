using System.CommandLine;
using Varnholt.Harness;

namespace Varnholt.Dev.Benchmarks;

/// <summary>Ten runs in one process, each with a battle and a look into every window: nothing should pile up.</summary>
internal sealed class RunsBenchmark() : Benchmark("runs", "What is left alive after each of ten runs in one process.")
{
    private const int Runs = 10;

    protected override void Run(ParseResult arguments)
    {
        IReadOnlyList<Leftovers> runs = LongEvening.Play(Runs);
        Print("timers", run => run.Alive.Timers);
        Print("notice_handlers", run => run.Alive.NoticeHandlers);
        Print("entities", run => run.Alive.Entities);
        Print("scene_objects", run => run.Alive.SceneObjects);
        Print("battle_scene_objects", run => run.BattleSceneObjects);
        Print("widgets", run => run.Alive.Widgets);
        Print("heap_mb", run => run.HeapMegabytes);

        void Print(string name, Func<Leftovers, long> pick) => Figures.Print(name, string.Join(',', runs.Select(pick)));
    }
}
