namespace Varnholt.Engine.Navigation;

/// <summary>One walker's line to the <see cref="PathFinder"/>: its pending request and the path it last got.</summary>
/// <param name="answered">Called later in the frame, or in a later one, with whether a path was found.</param>
public sealed class PathSeeker(Action<bool> answered)
{
    // Less headway than this between two looks means the walker is held up.
    private const float HeadwaySquared = 0.04f;

    // A path that ends this far from its goal may get nearer once an obstacle goes.
    private const float FallsShortSquared = 100f;

    /// <summary>
    /// Room for the corners of most ways, made at the first request, so that the answers do not grow a list. Not made
    /// with the walker: between its objects it would part those that each frame reads together.
    /// </summary>
    public const int CornersAtHand = 16;

    private readonly List<Vector3> corners = [];
    private PathFinder? queuedAt;
    private Vector2 start;
    private Vector2 lastLookPosition;
    private double nextLook;
    private int revision;

    public Walker Walker { get; set; } = Walker.Resident;

    public bool IsPending { get; private set; }

    /// <summary>The goal as it was asked for; the last corner is as near to it as one can get.</summary>
    public Vector3 Goal { get; private set; }

    /// <summary>The corners of the last answer, on the ground, the start first. The next answer reuses the list.</summary>
    public IReadOnlyList<Vector3> Corners => corners;

    /// <summary>Asks for a path. It replaces a pending request and keeps that one's place in the queue.</summary>
    public void Request(Vector3 from, Vector3 to)
    {
        (start, Goal, IsPending) = (from.OnGround(), to, true);
        corners.EnsureCapacity(CornersAtHand);
        if (PathFinder.Active is not { } finder)
        {
            Answer(null);
        }
        else if (queuedAt != finder)
        {
            queuedAt = finder;
            finder.Enqueue(this);
        }
    }

    public void Cancel() => IsPending = false;

    /// <summary>
    /// Whether the walker should ask again: something was built across its way, a way it lacked may have opened, or the crowd
    /// has pushed it behind an obstacle. Cheap enough to call every frame.
    /// </summary>
    public bool IsOutdated(Vector3 position, int nextCorner)
    {
        if (Clock.Now < nextLook || IsPending || nextCorner >= corners.Count
            || PathFinder.Active is not { Grid: { } grid } finder)
            return false;

        Vector2 here = position.OnGround();
        bool isHeldUp = Vector2.DistanceSquared(here, lastLookPosition) < HeadwaySquared;
        bool hasChanged = revision != grid.Revision;
        (nextLook, lastLookPosition, revision) = (Clock.Now + finder.GraphUpdateInterval, here, grid.Revision);
        if (hasChanged && Vector2.DistanceSquared(corners[^1].OnGround(), Goal.OnGround()) > FallsShortSquared)
            return true;

        return (hasChanged || isHeldUp) && IsObstructed(grid, here, nextCorner);
    }

    /// <returns>The work done.</returns>
    internal int Answer(RoutePlanner? planner)
    {
        queuedAt = null;
        if (!IsPending)
            return 0;

        IsPending = false;
        corners.Clear();
        int work = planner?.Plan(start, Goal.OnGround(), Walker, corners) ?? 0;
        (nextLook, lastLookPosition) = (Clock.Now + (PathFinder.Active?.GraphUpdateInterval ?? 0f), start);
        revision = planner?.Grid.Revision ?? 0;
        answered(corners.Count > 0);
        return work;
    }

    private bool IsObstructed(NavGrid grid, Vector2 from, int nextCorner)
    {
        for (int i = nextCorner; i < corners.Count; i++)
        {
            // Leaving a footprint is the one leg that may cross blocked ground.
            Vector2 to = corners[i].OnGround();
            if (grid.IsOpen(from, Walker) && !grid.IsClear(from, to, Walker))
                return true;
            from = to;
        }

        return false;
    }
}
