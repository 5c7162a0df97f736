using Varnholt.Engine.Navigation;

namespace GameLogic.Logic;

/// <summary>A moving unit's legs: it holds the unit's position, asks for paths and walks them around the other units.</summary>
public sealed class EcsUnitSeeker
{
    public PathSeeker seeker { get; }
    public CrowdAgent rvoController { get; }
    public EcsFightUnitVo? ecsFightUnitVo { get; set; }

    public Vector3 lastRvoPosition { get; set; }

    /// <summary>The last step taken, which is the way a walking unit faces.</summary>
    public Vector3 direction { get; set; }


    /// <summary>Compared with the squared distance to a point.</summary>
    public float nextWaypointDistance { get; set; } = 1;

    public bool isCalculatePath { get; set; }
    public bool reachedEndOfPath { get; set; }
    public Action? moveCompleteCall { get; set; }
    public Action<bool>? searchPathCompleteCall { get; set; }

    private readonly Crowd crowd;
    private readonly List<Vector3> pathList = [];
    private Vector3 waypoint;
    private Vector3 position;

    // The length of the path, kept here since every walker asks for it every frame and the list lies elsewhere in memory.
    private int pathCount;

    internal EcsUnitSeeker(Crowd crowd)
    {
        // The agent is made first, so that it lies next to this in memory: every step of a walk reads both.
        this.crowd = crowd;
        rvoController = crowd.AddAgent(Vector2.Zero);
        seeker = new PathSeeker(OnPathComplete);
    }

    public Vector3 rvoPosition
    {
        get => position;
        set
        {
            rvoController.Position = value.OnGround();
            StandAt(value);
        }
    }

    public int currentWaypoint
    {
        get;
        private set => waypoint = pathList[field = value];
    }

    public bool CanMoving => pathCount > 0;

    public float GetNextPointDistanceSqr() => Vector3.DistanceSquared(rvoPosition, waypoint);

    public Vector3 GetCurrentTargetPoint() => waypoint;

    public Vector3 GetPathLastPosition() => pathList[^1];

    public Vector3 GetDirection() => direction;

    public void SearchPath(Vector3 target, Action<bool>? completeCall) => SearchPath(rvoPosition, target, completeCall);

    public void SearchPath(Vector3 from, Vector3 target, Action<bool>? completeCall)
    {
        if (ecsFightUnitVo is null)
            return;

        pathList.Clear();
        pathList.EnsureCapacity(PathSeeker.CornersAtHand);
        pathCount = 0;
        reachedEndOfPath = false;
        isCalculatePath = true;
        searchPathCompleteCall = completeCall;
        seeker.Request(from, target);
    }

    public void Move(float moveSpeed)
    {
        lastRvoPosition = rvoPosition;
        StandAt(crowd.MoveTowards(rvoController, waypoint.OnGround(), moveSpeed, seeker.Walker).InWorld());
        direction = rvoPosition - lastRvoPosition;
        AdvanceWaypoint();

        // The town has changed under the path. The unit walks on along the old one until the new one comes.
        if (seeker.IsOutdated(rvoPosition, currentWaypoint))
            seeker.Request(rvoPosition, seeker.Goal);
    }

    public void StopMove()
    {
        seeker.Cancel();
        isCalculatePath = false;
        reachedEndOfPath = true;
    }

    public void Destroy()
    {
        StopMove();
        crowd.MarkForRemoval(rvoController);
        ecsFightUnitVo?.position = Vector3.Zero;
        ecsFightUnitVo = null;
        moveCompleteCall = null;
    }

    /// <summary>Puts the unit where its agent stands.</summary>
    private void StandAt(Vector3 value)
    {
        position = value;
        ecsFightUnitVo?.position = value;
    }

    private void OnPathComplete(bool isFound)
    {
        if (isFound)
        {
            pathList.Clear();
            pathList.AddRange(seeker.Corners);
            pathCount = pathList.Count;
            currentWaypoint = 0;
            AdvanceWaypoint();
        }

        // Only a path that somebody asked for is reported, not one that was renewed on the way.
        if (isCalculatePath)
        {
            isCalculatePath = false;
            searchPathCompleteCall?.Invoke(isFound);
        }
    }

    private void AdvanceWaypoint()
    {
        reachedEndOfPath = false;
        while (GetNextPointDistanceSqr() < nextWaypointDistance)
        {
            if (currentWaypoint == pathCount - 1)
            {
                Arrive();
                return;
            }

            currentWaypoint++;
        }
    }

    private void Arrive()
    {
        reachedEndOfPath = true;
        var completeCall = moveCompleteCall;
        moveCompleteCall = null;
        completeCall?.Invoke();
    }
}
