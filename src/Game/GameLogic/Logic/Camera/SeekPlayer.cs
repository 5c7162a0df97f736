/*
 * Walks its object along a path found by a PathSeeker. A click or MoveTo sends a request,
 * OnPathComplete stores the corners if it succeeds, and from then on each update first picks the
 * waypoint and then steps towards it. The path is kept after arrival, so the object goes on easing
 * onto the last corner.
 */
using Varnholt.Engine.Navigation;

namespace GameLogic.Logic;

/// <summary>A tool for trying out a map's paths: its object walks to wherever the ground is clicked.</summary>
public sealed class SeekPlayer : MonoSprite
{
    public float moveSpeed { get; set; }

    /// <summary>Compared with the squared distance to a waypoint.</summary>
    public float nextWaypointDistance { get; set; } = 4;

    private readonly PathSeeker seeker;
    private Vector3[] path = [];
    private int currentWaypoint;

    public SeekPlayer() => seeker = new PathSeeker(OnPathComplete);

    /// <summary>Raised once, at the end of the next walk.</summary>
    public event Action? moveCompleteCall;

    public bool isCalculatePath => seeker.IsPending;

    public bool reachedEndOfPath { get; private set; }

    public void MoveTo(Vector3 targetPosition) => seeker.Request(Owner.Position, targetPosition);

    public void StopMove() => seeker.Cancel();

    public void ChangeSpeed(float moveSpeed) => this.moveSpeed = moveSpeed;

    protected override void OnUpdate()
    {
        if (Input.WasPointerReleased && Camera.Main is { } camera
            && Physics.Cast(camera.ScreenToRay(Input.PointerPosition)) is { } hit)
        {
            MoveTo(hit.Point);
        }

        if (path.Length > 0)
        {
            AdvanceWaypoint();
            Walk();
        }
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        seeker.Cancel();
        moveCompleteCall = null;
    }

    private void OnPathComplete(bool isFound)
    {
        LogUtl.Log(nameof(OnPathComplete));
        // A failed search leaves the old path in use.
        if (isFound)
            (path, currentWaypoint) = ([.. seeker.Corners], 0);
    }

    /// <summary>
    /// Height is left out, so a corner above or below the object still counts as reached.
    /// </summary>
    private Vector3 WayToWaypoint() => (path[currentWaypoint] - Owner.Position) with { Y = 0 };

    private void AdvanceWaypoint()
    {
        // The default of 4 means within 2 units. The last corner is never skipped, which keeps the
        // index valid and makes the test below true only at the end of the path.
        while (currentWaypoint < path.Length - 1 && WayToWaypoint().LengthSquared() < nextWaypointDistance)
            currentWaypoint++;

        reachedEndOfPath = WayToWaypoint().LengthSquared() < nextWaypointDistance;
        if (reachedEndOfPath && moveCompleteCall is { } call)
        {
            // Cleared before the call, so that a handler may subscribe again for the next walk.
            moveCompleteCall = null;
            call();
        }
    }

    private void Walk()
    {
        var way = WayToWaypoint();
        if (way == Vector3.Zero)
            return;

        // Falls from 1 at the radius to 0 at the corner: with 4 and 1 unit left, the root of 1/4
        // gives half speed.
        var slowing = reachedEndOfPath ? MathF.Sqrt(way.LengthSquared() / nextWaypointDistance) : 1;
        Owner.Position += Vector3.Normalize(way) * (moveSpeed * slowing * Clock.Delta);
        Owner.Rotation = Rotations.Look(way);
    }
}
