using System.CommandLine;
using Varnholt.Harness;

namespace Varnholt.Dev.Benchmarks;

/// <summary>Whole frames of a battle before a working town: managers, paths, avoidance and entity systems.</summary>
internal sealed class BattleBenchmark() : Benchmark("battle", "Whole headless frames of a large battle.")
{
    private const int Frames = 1800;

    private readonly Option<int> units = new("--units") { DefaultValueFactory = _ => 2000 };
    private readonly Option<bool> isSealed =
        new("--sealed") { Description = "Close the defenders in with a wall that never falls." };

    private readonly Option<bool> keepsDensity =
        new("--same-density") { Description = "Widen the front with the crowd, so that each fighter has as many foes in reach." };

    protected override IEnumerable<Option> Options => [units, isSealed, keepsDensity];

    protected override void Run(ParseResult arguments)
    {
        // A first pass lets the runtime finish compiling the game.
        Start(arguments).Fight(Frames, new FrameMeter().Measure);

        var meter = new FrameMeter();
        Siege siege = Start(arguments);
        List<long> steady = siege.Fight(Frames, meter.Measure);
        meter.Print();
        Figures.Print("kills", siege.Kills);

        // What the battle itself allocates, apart from the fighters that the benchmark puts in.
        Figures.Print("steady_frames", steady.Count);
        Figures.Print("steady_alloc_bytes", steady.Count == 0 ? 0 : steady.Average());
        Figures.Print("steady_allocating_frames", steady.Count(bytes => bytes > 0));
    }

    private Siege Start(ParseResult arguments) =>
        new(arguments.GetValue(units), arguments.GetValue(isSealed), arguments.GetValue(keepsDensity));
}
