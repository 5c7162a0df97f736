namespace Varnholt.Engine.Navigation;

/// <summary>A disc that moves over the ground (x, z) and keeps clear of the other agents of its <see cref="Crowd"/>.</summary>
/// <remarks>
/// What the crowd reads of every agent in every step lies in the crowd's own arrays, which this finds through its key; an agent
/// taken out of the crowd keeps a copy of its own.
/// </remarks>
public sealed class CrowdAgent
{
    private readonly Crowd crowd;
    private AgentState removed;

    internal CrowdAgent(Crowd crowd, int key, int id) => (this.crowd, Key, Id) = (crowd, key, id);

    /// <summary>Never used twice in a crowd.</summary>
    public int Id { get; }

    public Vector2 Position
    {
        get => State.Position;
        set => State.Position = value;
    }

    public Vector2 Velocity
    {
        get => State.Velocity;
        internal set => State.Velocity = value;
    }

    /// <summary>What <see cref="Crowd.Step"/> aims for.</summary>
    public Vector2 PreferredVelocity { get; set; }

    /// <summary>Nobody avoids an agent of radius 0.</summary>
    public float Radius
    {
        get => State.Radius;
        set => State.Radius = value;
    }

    public float MaxSpeed { get; set; } = 5f;

    /// <summary>How many of the nearest agents it avoids.</summary>
    public int MaxNeighbours { get; set; } = 10;

    public float NeighbourDistance { get; set; } = 3f;

    /// <summary>How many seconds ahead it looks for collisions.</summary>
    public float TimeHorizon { get; set; } = 1f;

    /// <summary>A marked agent no longer moves or is avoided, and goes with <see cref="Crowd.DeleteMarked"/>.</summary>
    public bool IsMarkedForRemoval
    {
        get => State.IsMarkedForRemoval;
        internal set => State.IsMarkedForRemoval = value;
    }

    /// <summary>Its place in its crowd's key table, or -1 once it has left the crowd.</summary>
    internal int Key { get; private set; }

    /// <summary>Valid until the crowd next sweeps out or adds agents.</summary>
    internal ref AgentState State => ref Key >= 0 ? ref crowd.StateOf(Key) : ref removed;

    /// <summary>Takes the agent out of its crowd's arrays, keeping what it was.</summary>
    internal void Leave(in AgentState last) => (removed, Key) = (last, -1);
}
