using Varnholt.Engine.Navigation;

namespace Varnholt.Harness;

/// <summary>
/// Two square blocks of agents that must pass through each other: each walks to its mirror image across the gap between them.
/// It uses the engine alone, so that the engine's tests can run it too.
/// </summary>
public sealed class CrowdCrossing
{
    private const float TopSpeed = 4f;
    private const float Spacing = 1.5f;
    private const float HalfGap = 5f;
    private const float OverlapDistance = 0.9f;

    private readonly Crowd crowd = new() { TimeStep = 1f / 60f };
    private readonly (CrowdAgent Agent, Vector2 Goal)[] walkers;

    public CrowdCrossing(int count) =>
        walkers = [.. Starts(count).Select(at => (Enlist(at), new Vector2(-at.X, at.Y)))];

    /// <summary>How far the agents have come towards their goals, on average.</summary>
    public float Progress => walkers.Average(w => 2f * Math.Abs(w.Goal.X) - Vector2.Distance(w.Agent.Position, w.Goal));

    public void Step()
    {
        foreach ((CrowdAgent agent, Vector2 goal) in walkers)
        {
            Vector2 way = goal - agent.Position;
            agent.PreferredVelocity = way * (TopSpeed / Math.Max(way.Length(), TopSpeed * crowd.TimeStep));
        }

        crowd.Step();
    }

    /// <summary>The pairs of agents that stand closer than their bodies allow.</summary>
    public int CountOverlaps()
    {
        int overlaps = 0;
        for (int i = 0; i < walkers.Length; i++)
        {
            for (int j = 0; j < i; j++)
            {
                if (Vector2.Distance(walkers[i].Agent.Position, walkers[j].Agent.Position) < OverlapDistance)
                    overlaps++;
            }
        }

        return overlaps;
    }

    private static IEnumerable<Vector2> Starts(int count)
    {
        int side = (int)Math.Ceiling(Math.Sqrt(count / 2.0));
        return from block in (int[])[-1, 1]
               from i in Enumerable.Range(0, count / 2)
               select new Vector2(block * (HalfGap + Spacing * (i / side)), Spacing * (i % side - 0.5f * (side - 1)));
    }

    private CrowdAgent Enlist(Vector2 position)
    {
        CrowdAgent agent = crowd.AddAgent(position);
        (agent.Radius, agent.MaxSpeed, agent.NeighbourDistance, agent.MaxNeighbours, agent.TimeHorizon) =
            (0.5f, TopSpeed, 5f, 10, 2f);
        return agent;
    }
}
