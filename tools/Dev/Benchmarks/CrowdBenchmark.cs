/*
 * Times the steps of a CrowdCrossing and prints the meter's figures with the crossing's overlaps
 * and progress. Run calls Cross twice with the same count, each time with a new crossing and a new
 * meter, and prints only what the second pass gives.
 */
using System.CommandLine;
using Varnholt.Harness;

namespace Varnholt.Dev.Benchmarks;

/// <summary>Two square blocks of agents that must pass through each other.</summary>
internal sealed class CrowdBenchmark() : Benchmark("crowd", "The avoidance solver alone.")
{
    private const int Steps = 600;

    private readonly Option<int> units = new("--units") { DefaultValueFactory = _ => 5000 };

    protected override IEnumerable<Option> Options => [units];

    protected override void Run(ParseResult arguments)
    {
        // A first pass lets the runtime finish compiling the solver.
        Cross(arguments.GetValue(units), new FrameMeter());

        var meter = new FrameMeter();
        CrowdCrossing crossing = Cross(arguments.GetValue(units), meter);
        meter.Print();
        Figures.Print("overlaps", crossing.CountOverlaps());
        Figures.Print("progress", crossing.Progress);
    }

    private static CrowdCrossing Cross(int count, FrameMeter meter)
    {
        var crossing = new CrowdCrossing(count);
        // The delegate is made once, before the loop, so that the measured steps do not each
        // allocate one.
        Action step = crossing.Step;
        for (int i = 0; i < Steps; i++)
            meter.Measure(step);
        return crossing;
    }
}
