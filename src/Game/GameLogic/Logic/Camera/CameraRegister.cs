namespace GameLogic.Logic;

/// <summary>Offers the view on its object to the camera manager.</summary>
public sealed class CameraRegister : MonoSprite
{
    public int cameraId { get; set; }

    // On waking, because a view that starts switched off never gets a first frame.
    protected override void OnWake()
    {
        base.OnWake();
        this.SendNotice(NoticeEvent.RegistCameraAdd, cameraId, Owner);
    }
}
