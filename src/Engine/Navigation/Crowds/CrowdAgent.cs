namespace Varnholt.Engine.Navigation;

/// <summary>A disc that moves over the ground (x, z) and keeps clear of the other agents of its <see cref="Crowd"/>.</summary>
public sealed class CrowdAgent
{
    internal CrowdAgent(int id, Vector2 position) => (Id, Position) = (id, position);

    /// <summary>Never used twice in a crowd.</summary>
    public int Id { get; }

    public Vector2 Position { get; set; }

    public Vector2 Velocity { get; internal set; }

    /// <summary>What <see cref="Crowd.Step"/> aims for.</summary>
    public Vector2 PreferredVelocity { get; set; }

    /// <summary>Nobody avoids an agent of radius 0.</summary>
    public float Radius { get; set; } = 0.5f;

    public float MaxSpeed { get; set; } = 5f;

    /// <summary>How many of the nearest agents it avoids.</summary>
    public int MaxNeighbours { get; set; } = 10;

    public float NeighbourDistance { get; set; } = 3f;

    /// <summary>How many seconds ahead it looks for collisions.</summary>
    public float TimeHorizon { get; set; } = 1f;

    /// <summary>A marked agent no longer moves or is avoided, and goes with <see cref="Crowd.DeleteMarked"/>.</summary>
    public bool IsMarkedForRemoval { get; internal set; }

    /// <summary>Its place in the neighbour grid of this step, or -1.</summary>
    internal int Slot { get; set; } = -1;

    /// <summary>How far its last search had to reach to find all its neighbours.</summary>
    internal float LastReach { get; set; } = float.MaxValue;

    internal bool HasMoved { get; set; }
}
