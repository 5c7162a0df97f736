using System.CommandLine;
using Varnholt.Engine.Navigation;

namespace Varnholt.Dev.Benchmarks;

/// <summary>Two square blocks of agents that must pass through each other.</summary>
internal sealed class CrowdBenchmark() : Benchmark("crowd", "The avoidance solver alone.")
{
    private const int Steps = 600;
    private const float TopSpeed = 4f;
    private const float Spacing = 1.5f;
    private const float HalfGap = 5f;
    private const float OverlapDistance = 0.9f;

    private readonly Option<int> units = new("--units") { DefaultValueFactory = _ => 5000 };

    protected override IEnumerable<Option> Options => [units];

    protected override void Run(ParseResult arguments)
    {
        // A first pass lets the runtime finish compiling the solver.
        Cross(arguments.GetValue(units), new FrameMeter());

        var meter = new FrameMeter();
        (CrowdAgent Agent, Vector2 Goal)[] walkers = Cross(arguments.GetValue(units), meter);
        meter.Print();
        Figures.Print("overlaps", CountOverlaps([.. walkers.Select(walker => walker.Agent.Position)]));
        Figures.Print("progress", walkers.Average(w => 2f * Math.Abs(w.Goal.X) - Vector2.Distance(w.Agent.Position, w.Goal)));
    }

    private static (CrowdAgent Agent, Vector2 Goal)[] Cross(int count, FrameMeter meter)
    {
        var crowd = new Crowd { TimeStep = 1f / 60f };
        (CrowdAgent Agent, Vector2 Goal)[] walkers =
            [.. Starts(count).Select(at => (Enlist(crowd, at), new Vector2(-at.X, at.Y)))];
        for (int step = 0; step < Steps; step++)
            meter.Measure(Step);
        return walkers;

        void Step()
        {
            foreach ((CrowdAgent agent, Vector2 goal) in walkers)
            {
                Vector2 way = goal - agent.Position;
                agent.PreferredVelocity = way * (TopSpeed / Math.Max(way.Length(), TopSpeed * crowd.TimeStep));
            }

            crowd.Step();
        }
    }

    private static IEnumerable<Vector2> Starts(int count)
    {
        int side = (int)Math.Ceiling(Math.Sqrt(count / 2.0));
        return from block in (int[])[-1, 1]
               from i in Enumerable.Range(0, count / 2)
               select new Vector2(block * (HalfGap + Spacing * (i / side)), Spacing * (i % side - 0.5f * (side - 1)));
    }

    private static CrowdAgent Enlist(Crowd crowd, Vector2 position)
    {
        CrowdAgent agent = crowd.AddAgent(position);
        (agent.Radius, agent.MaxSpeed, agent.NeighbourDistance, agent.MaxNeighbours, agent.TimeHorizon) =
            (0.5f, TopSpeed, 5f, 10, 2f);
        return agent;
    }

    private static int CountOverlaps(Vector2[] positions) =>
        positions.Select((a, i) => positions.Take(i).Count(b => Vector2.Distance(a, b) < OverlapDistance)).Sum();
}
