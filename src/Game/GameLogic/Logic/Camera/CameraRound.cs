/*
 * Splits the work over two steps of a frame. OnUpdate reads the input: TrackDrag sums the drag and
 * picks its axis, Walk moves the target, and the wheel changes the field of view. OnLateUpdate
 * then applies the rotation, computed from the angles stored at the press and the whole drag
 * since, so rounding errors do not pile up. Sideways drags turn the target, up and down drags tilt
 * the owner.
 */
namespace GameLogic.Logic;

/// <summary>A free-look camera for development: drag to turn, W A S D to move, the wheel to zoom.</summary>
public sealed class CameraRound : MonoSprite
{
    private const float DegreesPerPixel = 0.1f;
    /// <summary>
    /// In degrees, since it is compared with the converted distances: 2 corresponds to 20 pixels.
    /// </summary>
    private const float TurnThreshold = 2;
    private const float DegreesPerNotch = -1;

    public float cameraMoveSpeed { get; set; } = 20;

    private bool isTouchDown;
    private bool isRotateX;
    private bool isRotateY;
    private float moveDistanceX;
    private float moveDistanceY;
    private Vector3 originalTargetRotation;
    private Vector3 originalCameraRotation;

    /// <summary>What a sideways drag turns: the object that carries the camera.</summary>
    private SceneObject target => Owner.Parent ?? Owner;

    private VirtualCamera? virtualCamera => Owner.Get<VirtualCamera>();

    protected override void OnUpdate()
    {
        TrackDrag();
        Walk();
        virtualCamera?.FieldOfView += Input.Wheel * DegreesPerNotch;
    }

    protected override void OnLateUpdate()
    {
        if (isRotateX)
        {
            target.Rotation = Rotations.Euler(0, originalTargetRotation.Y + moveDistanceX, 0);
        }
        else if (isRotateY)
        {
            Owner.Rotation = Rotations.Euler(originalCameraRotation - Vector3.UnitX * moveDistanceY);
        }
    }

    /// <summary>
    /// The first key wins when both are held.
    /// </summary>
    private static float Axis(Key first, Key second) => Input.IsKeyHeld(first) ? 1 : Input.IsKeyHeld(second) ? -1 : 0;

    private void TrackDrag()
    {
        if (WorldPointer.WasPressed)
        {
            isTouchDown = true;
            originalTargetRotation = Rotations.ToEuler(target.Rotation);
            originalCameraRotation = Rotations.ToEuler(Owner.Rotation);
        }
        else if (!Input.IsPointerHeld)
        {
            (isTouchDown, isRotateX, isRotateY, moveDistanceX, moveDistanceY) = (false, false, false, 0, 0);
        }
        else if (isTouchDown)
        {
            moveDistanceX += Input.PointerDelta.X * DegreesPerPixel;
            moveDistanceY += Input.PointerDelta.Y * DegreesPerPixel;

            // The first axis to pass the threshold keeps the drag until its release.
            isRotateX |= !isRotateY && MathF.Abs(moveDistanceX) > TurnThreshold;
            // Runs after the test for X, so a drag that passes both thresholds in one frame turns
            // sideways.
            isRotateY |= !isRotateX && MathF.Abs(moveDistanceY) > TurnThreshold;
        }
    }

    private void Walk()
    {
        // Looking straight up or down leaves no heading on the ground, and normalizing zero would
        // give NaN.
        if (Camera.Main?.Owner.Forward.OnGround() is not { } heading || heading == Vector2.Zero)
            return;

        var forward = Vector2.Normalize(heading);
        // A quarter turn: forward (0, 1) gives left (-1, 0).
        var left = new Vector2(-forward.Y, forward.X);
        var step = forward * Axis(Key.W, Key.S) + left * Axis(Key.A, Key.D);
        target.Position += (step * (Clock.Delta * cameraMoveSpeed)).InWorld();
    }
}
