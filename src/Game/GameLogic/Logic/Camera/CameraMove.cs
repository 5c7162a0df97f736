/*
 * Holds a target place, which a notice switches between posIn and posOut, and in each late update
 * moves the object a share of the remaining way there.
 */
namespace GameLogic.Logic;

/// <summary>Eases its object towards one of two places, chosen by a notice.</summary>
public sealed class CameraMove : MonoSprite
{
    private const float ArrivedDistanceSquared = 9.9999994e-11f;

    public Vector3 posOut { get; set; }
    public Vector3 posIn { get; set; }
    public float moveSpeed { get; set; } = 10;

    private Vector3 _currentPos;

    public void ChangeCityCameraHandler(int type) => _currentPos = type != 0 ? posOut : posIn;

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        // Replaces whatever a notice chose before the first frame.
        _currentPos = posIn;
    }

    protected override void DoRegistNotice(bool isRegist) =>
        this.RegistNotice<int>(isRegist, NoticeEvent.CHANGE_CAMERA_VIEW, ChangeCityCameraHandler);

    protected override void OnLateUpdate()
    {
        // With speed 10 and a delta of 0.02 the step is a fifth of what is left; the clamp
        // prevents overshooting after a long frame.
        if (Vector3.DistanceSquared(Owner.Position, _currentPos) >= ArrivedDistanceSquared)
            Owner.Position = Vector3.Lerp(Owner.Position, _currentPos, Math.Clamp(Clock.Delta * moveSpeed, 0, 1));
    }
}
