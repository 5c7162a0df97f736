namespace Varnholt.Engine.Navigation;

/// <summary>What every step reads of an agent. Its crowd keeps these side by side, in the order of its agents.</summary>
internal struct AgentState(Vector2 position)
{
    public const float DefaultRadius = 0.5f;

    public Vector2 Position = position;

    public Vector2 Velocity;

    public float Radius = DefaultRadius;

    /// <summary>Its place in the neighbour grid of this step, or -1.</summary>
    public int Slot = -1;

    /// <summary>How far its last search had to reach to find all its neighbours.</summary>
    public float LastReach = float.MaxValue;

    public bool HasMoved;

    public bool IsMarkedForRemoval;
}
