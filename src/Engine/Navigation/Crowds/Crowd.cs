using System.Runtime.InteropServices;

namespace Varnholt.Engine.Navigation;

/// <summary>
/// Agents that steer around each other. Either <see cref="Step"/> moves them all by their preferred velocities, or their owners
/// move them one at a time with <see cref="MoveTowards"/>, and then only those who walk cost anything.
/// </summary>
/// <remarks>
/// What a step reads of every agent lies in arrays in the order of <see cref="Agents"/>, since a large crowd's agents, each an
/// object of its own among its owner's, do not fit the processor's cache. An agent's key never changes while it is in the crowd;
/// the key table gives its index, which does when those before it leave.
/// </remarks>
public sealed class Crowd
{
    private readonly List<CrowdAgent> agents = [];
    private readonly Dictionary<int, CrowdAgent> byId = [];
    private readonly List<(Vector2 From, Vector2 To)> walls = [];
    private readonly NeighbourGrid grid = new();

    // Each move asks for the frame and the ground: in the game that made the crowd, not through the thread's current one.
    private readonly GameContext game = GameContext.Current;
    private AgentState[] states = [];
    private int[] keyOfAgent = [];
    private int[] agentOfKey = [];
    private int[] freeKeys = [];
    private int freeKeyCount;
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
        int index = agents.Count;
        Grow(ref states, index + 1);
        Grow(ref keyOfAgent, index + 1);
        int key = freeKeyCount > 0 ? freeKeys[--freeKeyCount] : index;
        Grow(ref agentOfKey, key + 1);
        Grow(ref freeKeys, agentOfKey.Length);
        (states[index], keyOfAgent[index], agentOfKey[key]) = (new AgentState(position), key, index);

        var agent = new CrowdAgent(this, key, nextId++);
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
        for (int i = 0; i < agents.Count; i++)
        {
            ref AgentState state = ref states[i];
            state.Velocity = ChooseVelocity(agents[i], ref state, TimeStep);
            state.Position += state.Velocity * TimeStep;
            state.HasMoved = true;
        }
    }

    /// <summary>Moves one agent for the length of its game's frame, as the overload that is given the seconds.</summary>
    public Vector2 MoveTowards(CrowdAgent agent, Vector2 target, float speed, Walker walker) =>
        MoveTowards(agent, target, speed, Clock.DeltaOf(game), walker);

    /// <summary>
    /// Moves one agent for this frame, around the others, never past its target and never from open ground into a blocked cell
    /// of the scene's path graph. An agent inside an obstacle walks straight on. Returns its new position.
    /// </summary>
    public Vector2 MoveTowards(CrowdAgent agent, Vector2 target, float speed, float seconds, Walker walker)
    {
        if (seconds <= 0f)
            return agent.Position;
        if (snapshotFrame != Clock.FrameOf(game))
            TakeSnapshot();

        ref AgentState state = ref agent.State;
        Vector2 from = state.Position, way = target - from;
        float distance = way.Length();
        agent.MaxSpeed = Math.Min(speed, distance / seconds);
        agent.PreferredVelocity = distance > 0f ? way * (agent.MaxSpeed / distance) : Vector2.Zero;

        NavGrid? ground = PathFinder.ActiveIn(game)?.Grid;
        Vector2 velocity = ground?.IsOpen(from, walker) == false ? agent.PreferredVelocity : ChooseVelocity(agent, ref state, seconds);
        state.Position = ground?.Slide(from, velocity * seconds, walker) ?? from + velocity * seconds;
        (state.Velocity, state.HasMoved) = ((state.Position - from) / seconds, true);
        return state.Position;
    }

    internal ref AgentState StateOf(int key) => ref states[agentOfKey[key]];

    private static void Grow<T>(ref T[] array, int length)
    {
        if (array.Length < length)
            Array.Resize(ref array, Math.Max(length, array.Length * 2));
    }

    private void TakeSnapshot()
    {
        snapshotFrame = Clock.FrameOf(game);
        (Vector2 min, Vector2 max) = Sweep(readiesRest: true);
        grid.Build(states.AsSpan(0, agents.Count), min, max);
    }

    /// <summary>
    /// Drops the marked agents, keeping the order of the rest, and readies those for a new step if asked. One pass does all of
    /// it, and finds the box around those that stay.
    /// </summary>
    private (Vector2 Min, Vector2 Max) Sweep(bool readiesRest)
    {
        Span<CrowdAgent> all = CollectionsMarshal.AsSpan(agents);
        Span<AgentState> state = states.AsSpan(0, all.Length);
        Vector2 min = new(float.PositiveInfinity), max = new(float.NegativeInfinity);
        int kept = 0;
        for (int i = 0; i < all.Length; i++)
        {
            ref AgentState agent = ref state[i];
            if (agent.IsMarkedForRemoval)
            {
                Remove(all[i], keyOfAgent[i], agent);
                continue;
            }

            if (readiesRest)
            {
                if (!agent.HasMoved)
                    agent.Velocity = Vector2.Zero;
                agent.HasMoved = false;
            }

            (min, max) = (Vector2.MinNative(min, agent.Position), Vector2.MaxNative(max, agent.Position));
            if (kept != i)
                Move(all, i, kept);
            kept++;
        }

        agents.RemoveRange(kept, agents.Count - kept);
        anyMarked = false;
        return kept == 0 ? default : (min, max);
    }

    private void Remove(CrowdAgent agent, int key, in AgentState last)
    {
        byId.Remove(agent.Id);
        agent.Leave(last);
        freeKeys[freeKeyCount++] = key;
    }

    private void Move(Span<CrowdAgent> all, int from, int to)
    {
        int key = keyOfAgent[from];
        (states[to], keyOfAgent[to], agentOfKey[key], all[to]) = (states[from], key, to, all[from]);
    }

    private Vector2 ChooseVelocity(CrowdAgent agent, ref AgentState state, float seconds)
    {
        int most = walls.Count + agent.MaxNeighbours;
        if (planes.Length < most)
            (planes, scratch) = (new HalfPlane[most], new HalfPlane[most]);

        int count = 0;
        foreach ((Vector2 from, Vector2 to) in CollectionsMarshal.AsSpan(walls))
        {
            if (VelocityObstacle.Against(agent, state, from, to) is { } plane)
                planes[count++] = plane;
        }

        int wallCount = count;
        var self = new NeighbourGrid.Body(state.Position, state.Velocity, state.Radius);
        float perHorizon = 1f / agent.TimeHorizon, perStep = 1f / seconds;
        foreach (int slot in grid.FindNeighbours(ref state, agent.MaxNeighbours, agent.NeighbourDistance))
            planes[count++] = VelocityObstacle.Between(self, grid[slot], perHorizon, perStep, slot < state.Slot ? 1 : -1);
        return VelocityChooser.Choose(planes.AsSpan(0, count), wallCount, agent.PreferredVelocity, agent.MaxSpeed, scratch);
    }

    private sealed class Crowds
    {
        public readonly Crowd Shared = new();
        public readonly Crowd Walkers = new();
    }
}
