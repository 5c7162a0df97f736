namespace Varnholt.Engine.Navigation;

/// <summary>The scene's path service. It answers requests in order, a bounded amount of work each frame.</summary>
public sealed class PathFinder : SceneComponent
{
    private readonly Queue<PathSeeker> waiting = [];
    private RoutePlanner? planner;
    private int credit;

    /// <summary>The path finder of the open scene.</summary>
    public static PathFinder? Active => ActiveIn(GameContext.Current);

    /// <summary>Null until a graph has been loaded; requests fail until then.</summary>
    public NavGrid? Grid
    {
        get => planner?.Grid;
        set => planner = value is null ? null : new RoutePlanner(value);
    }

    /// <summary>The path finder of the given game's open scene.</summary>
    internal static PathFinder? ActiveIn(GameContext game) => game.Find<PathFinder>() is { IsAlive: true } active ? active : null;

    /// <summary>The seconds between two looks that a walker takes at whether its path still holds.</summary>
    public float GraphUpdateInterval { get; set; } = 0.5f;

    /// <summary>In cells searched. It is not a time, so that a slow machine plays the same game as a fast one.</summary>
    public int WorkPerFrame { get; set; } = 6000;

    public void LoadGraph(byte[] bytes) => Grid = NavGrid.FromBytes(bytes);

    internal void Enqueue(PathSeeker seeker) => waiting.Enqueue(seeker);

    protected internal override void OnWake()
    {
        GameContext.Current.Keep(this);
        FrameLoop.Simulation += AnswerRequests;
    }

    protected internal override void OnDestroy() => FrameLoop.Simulation -= AnswerRequests;

    private void AnswerRequests()
    {
        // A search is never cut off: what it overspends, the next frames pay back.
        credit = Math.Min(credit, 0) + WorkPerFrame;
        for (int count = waiting.Count; count > 0 && credit > 0; count--)
            credit -= waiting.Dequeue().Answer(planner);
    }
}
