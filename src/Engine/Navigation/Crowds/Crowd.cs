using System.Runtime.InteropServices;

namespace Varnholt.Engine.Navigation;

/// <summary>
/// Agents that steer around each other. Either <see cref="Step"/> moves them all by their preferred velocities, or their owners
/// move them one at a time with <see cref="MoveTowards"/>, and then only those who walk cost anything.
/// </summary>
public sealed class Crowd
{
    private readonly List<CrowdAgent> agents = [];
    private readonly Dictionary<int, CrowdAgent> byId = [];
    private readonly List<(Vector2 From, Vector2 To)> walls = [];
    private readonly NeighbourGrid grid = new();
    private HalfPlane[] planes = [];
    private HalfPlane[] scratch = [];
    private int nextId;
    private int snapshotFrame = -1;
    private bool anyMarked;

    /// <summary>The game's simulator for scenes that step a crowd themselves.</summary>
    public static Crowd Shared => GameContext.Current.Get<Crowds>().Shared;

    /// <summary>The crowd of everything that follows a path.</summary>
    public static Crowd Walkers => GameContext.Current.Get<Crowds>().Walkers;

    public IReadOnlyList<CrowdAgent> Agents => agents;

    /// <summary>The seconds that one <see cref="Step"/> covers.</summary>
    public float TimeStep { get; set; } = 1f / 60f;

    public CrowdAgent this[int id] => byId[id];

    public CrowdAgent AddAgent(Vector2 position)
    {
        var agent = new CrowdAgent(nextId++, position);
        agents.Add(agent);
        byId.Add(agent.Id, agent);
        return agent;
    }

    public void MarkForRemoval(CrowdAgent agent) => anyMarked = agent.IsMarkedForRemoval = true;

    public void DeleteMarked()
    {
        if (anyMarked)
            Sweep(readiesRest: false);
    }

    /// <summary>Adds a polygon whose edges no agent crosses, from either side.</summary>
    public void AddObstacle(ReadOnlySpan<Vector2> polygon)
    {
        for (int i = 0; i < polygon.Length; i++)
            walls.Add((polygon[i], polygon[(i + 1) % polygon.Length]));
    }

    public void Step()
    {
        if (TimeStep <= 0f)
            return;

        TakeSnapshot();
        foreach (CrowdAgent agent in agents)
        {
            agent.Velocity = ChooseVelocity(agent, TimeStep);
            agent.Position += agent.Velocity * TimeStep;
            agent.HasMoved = true;
        }
    }

    /// <summary>
    /// Moves one agent for this frame, around the others, never past its target and never from open ground into a blocked cell
    /// of the scene's path graph. An agent inside an obstacle walks straight on. Returns its new position.
    /// </summary>
    public Vector2 MoveTowards(CrowdAgent agent, Vector2 target, float speed, float seconds, Walker walker)
    {
        if (seconds <= 0f)
            return agent.Position;
        if (snapshotFrame != Clock.Frame)
            TakeSnapshot();

        Vector2 from = agent.Position, way = target - from;
        float distance = way.Length();
        agent.MaxSpeed = Math.Min(speed, distance / seconds);
        agent.PreferredVelocity = distance > 0f ? way * (agent.MaxSpeed / distance) : Vector2.Zero;

        NavGrid? ground = PathFinder.Active?.Grid;
        Vector2 velocity = ground?.IsOpen(from, walker) == false ? agent.PreferredVelocity : ChooseVelocity(agent, seconds);
        agent.Position = ground?.Slide(from, velocity * seconds, walker) ?? from + velocity * seconds;
        (agent.Velocity, agent.HasMoved) = ((agent.Position - from) / seconds, true);
        return agent.Position;
    }

    private void TakeSnapshot()
    {
        snapshotFrame = Clock.Frame;
        grid.Reserve(agents.Count);
        Sweep(readiesRest: true);
        grid.Build(CollectionsMarshal.AsSpan(agents));
    }

    /// <summary>
    /// Drops the marked agents, keeping the order of the rest, and readies those for a new step if asked, copying what the
    /// grid needs of them as it goes. One pass does all of it, since a large crowd does not fit the processor's cache.
    /// </summary>
    private void Sweep(bool readiesRest)
    {
        Span<CrowdAgent> all = CollectionsMarshal.AsSpan(agents);
        int kept = 0;
        foreach (CrowdAgent agent in all)
        {
            if (anyMarked && agent.IsMarkedForRemoval)
            {
                byId.Remove(agent.Id);
                continue;
            }

            if (readiesRest)
            {
                if (!agent.HasMoved)
                    agent.Velocity = Vector2.Zero;
                agent.HasMoved = false;
                grid.Stage(kept, agent);
            }

            all[kept++] = agent;
        }

        agents.RemoveRange(kept, agents.Count - kept);
        anyMarked = false;
    }

    private Vector2 ChooseVelocity(CrowdAgent agent, float seconds)
    {
        int most = walls.Count + agent.MaxNeighbours;
        if (planes.Length < most)
            (planes, scratch) = (new HalfPlane[most], new HalfPlane[most]);

        int count = 0;
        foreach ((Vector2 from, Vector2 to) in CollectionsMarshal.AsSpan(walls))
        {
            if (VelocityObstacle.Against(agent, from, to) is { } plane)
                planes[count++] = plane;
        }

        int wallCount = count;
        var self = new NeighbourGrid.Body(agent.Position, agent.Velocity, agent.Radius);
        float perHorizon = 1f / agent.TimeHorizon, perStep = 1f / seconds;
        foreach (int slot in grid.FindNeighbours(agent))
            planes[count++] = VelocityObstacle.Between(self, grid[slot], perHorizon, perStep, slot < agent.Slot ? 1 : -1);
        return VelocityChooser.Choose(planes.AsSpan(0, count), wallCount, agent.PreferredVelocity, agent.MaxSpeed, scratch);
    }

    private sealed class Crowds
    {
        public readonly Crowd Shared = new();
        public readonly Crowd Walkers = new();
    }
}
