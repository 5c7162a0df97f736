using System.CommandLine;

namespace Varnholt.Dev.Benchmarks;

/// <summary>Whole frames of a battle before a working town: managers, paths, avoidance and entity systems.</summary>
internal sealed class BattleBenchmark() : Benchmark("battle", "Whole headless frames of a large battle.")
{
    private const int Frames = 1800;

    /// <summary>The second half of the run, when the armies have long met.</summary>
    private const int SteadyFrom = Frames / 2;

    private readonly Option<int> units = new("--units") { DefaultValueFactory = _ => 2000 };
    private readonly Option<bool> isSealed =
        new("--sealed") { Description = "Close the defenders in with a wall that never falls." };

    private readonly Option<bool> keepsDensity =
        new("--same-density") { Description = "Widen the front with the crowd, so that each fighter has as many foes in reach." };

    protected override IEnumerable<Option> Options => [units, isSealed, keepsDensity];

    protected override void Run(ParseResult arguments)
    {
        // A first pass lets the runtime finish compiling the game.
        Fight(arguments, new FrameMeter());

        var meter = new FrameMeter();
        var steady = new List<long>();
        int kills = Fight(arguments, meter, steady);
        meter.Print();
        Figures.Print("kills", kills);

        // What the battle itself allocates, apart from the fighters that the benchmark puts in.
        Figures.Print("steady_frames", steady.Count);
        Figures.Print("steady_alloc_bytes", steady.Count == 0 ? 0 : steady.Average());
        Figures.Print("steady_allocating_frames", steady.Count(bytes => bytes > 0));
    }

    private int Fight(ParseResult arguments, FrameMeter meter, List<long>? steady = null)
    {
        var siege = new Siege(arguments.GetValue(units), arguments.GetValue(isSealed), arguments.GetValue(keepsDensity));
        for (int frame = 0; frame < Frames; frame++)
        {
            meter.Measure(siege.Step);
            if (frame >= SteadyFrom && siege.Enlisted == 0)
                steady?.Add(meter.LastAllocatedBytes);
        }

        return siege.Kills;
    }
}
