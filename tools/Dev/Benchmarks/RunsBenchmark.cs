using System.CommandLine;
using Varnholt.Harness;

namespace Varnholt.Dev.Benchmarks;

/// <summary>Ten runs in one process, each with a battle and a look into every window: nothing should pile up.</summary>
internal sealed class RunsBenchmark() : Benchmark("runs", "What is left alive after each of ten runs in one process.")
{
    private const int Runs = 10;
    private const float BattleSeconds = 30f;

    private static readonly string[] Windows =
        [ModuleName.General, ModuleName.EcsFight, ModuleName.EcsTechnology, ModuleName.EquipUpgrade, ModuleName.Bag, ModuleName.SellSetting];

    protected override void Run(ParseResult arguments)
    {
        var game = new HeadlessGame();
        List<(Census Alive, long Megabytes)> samples = [];
        for (int run = 0; run < Runs; run++)
        {
            // The same draws lay out the same fields, so the counts of two runs can be compared.
            Dice.Seed(1);
            game.EnterTown();
            samples.Add((Census.Take(), GC.GetTotalMemory(forceFullCollection: true) >> 20));
            PlayAndLeave(game);
        }

        Print("timers", sample => sample.Alive.Timers);
        Print("notice_handlers", sample => sample.Alive.NoticeHandlers);
        Print("entities", sample => sample.Alive.Entities);
        Print("scene_objects", sample => sample.Alive.SceneObjects);
        Print("widgets", sample => sample.Alive.Widgets);
        Print("heap_mb", sample => sample.Megabytes);

        void Print(string name, Func<(Census Alive, long Megabytes), long> pick) =>
            Figures.Print(name, string.Join(',', samples.Select(pick)));
    }

    private static void PlayAndLeave(HeadlessGame game)
    {
        game.Advance(levelsLeft: 8);
        foreach (string window in Windows)
            game.OpenModule<Panel>(window);
        game.Player.Tap("btn_City");
        game.Player.Tap("btn_Fight");
        game.Host.Run(BattleSeconds);
        game.OpenScene(SceneName.Again);
        GameManager.Inst.NewGame();
        game.Settle();
    }
}
