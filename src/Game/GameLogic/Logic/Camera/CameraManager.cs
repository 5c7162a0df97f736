namespace GameLogic.Logic;

/// <summary>Keeps the scene's views, switches between them, and pans and zooms the one on show.</summary>
public sealed class CameraManager : MonoSingleton<CameraManager>
{
    /// <summary>A drag is measured as if every window were this many pixels high, so that it feels the same in all.</summary>
    private const float ReferenceHeight = 1920;

    /// <summary>With the town lens, 96 units high, this keeps the ground under the pointer in a sideways drag.</summary>
    private const float UnitsPerPixel = 0.05f;

    public float cameraScale { get; set; } = 1;
    public Action<float>? OrthoSizeScale { get; set; }

    private readonly Dictionary<int, CameraArgs> cameraDic = [];
    private VirtualCamera? currentVirtualCamera;
    private CameraArgs? currentCameraArgs;
    private bool isTouchDown;
    private Vector3 moveStartPosition;
    private Vector2 mouseDownPosition;

    protected override int UpdateOrder => ManagerOrder.Camera;

    public void Init()
    {
        // The loading scene calls this again at every new game.
        OrthoSizeScale -= AdjustOrthoSizeScale;
        OrthoSizeScale += AdjustOrthoSizeScale;
    }

    public void Reset()
    {
        (currentVirtualCamera, currentCameraArgs, isTouchDown) = (null, null, false);
        cameraDic.Clear();
    }

    public void AddNewCamera(int cameraId, SceneObject camera)
    {
        if (camera.Get<VirtualCamera>() is { } lens)
            cameraDic.TryAdd(cameraId, new CameraArgs(lens.OrthoSize, camera.Position, camera.Rotation, camera));
    }

    public void ShowCityCamera() => ShowCamera(CameraID.CityId);

    public void ShowGateCamera() => ShowCamera(CameraID.GateId);

    /// <summary>Shows a view from where its scene put it, at the present zoom.</summary>
    public void ShowCamera(int cameraId)
    {
        if (CityBuildPreview.Inst.isPreviewing)
            CityBuildPreview.Inst.CancelPreview();

        if (!cameraDic.TryGetValue(cameraId, out var args))
            return;

        // All of them, since the scene opens with one switched on before any is current.
        foreach (var other in cameraDic.Values)
            other.camera.IsActive = false;

        currentVirtualCamera = args.camera.IsAlive ? args.camera.Get<VirtualCamera>() : null;
        if (currentVirtualCamera is not null)
        {
            currentVirtualCamera.OrthoSize = args.orthoSize * cameraScale;
            args.camera.Position = args.posiiton;
            args.camera.IsActive = true;
            currentCameraArgs = args;
        }
    }

    public void AdjustOrthoSizeScale(float scaleValue)
    {
        if (currentVirtualCamera is not null)
        {
            cameraScale = scaleValue;
            currentVirtualCamera.OrthoSize = currentCameraArgs!.orthoSize * scaleValue;
        }
    }

    protected override void DoRegistNotice(bool isRegist)
    {
        this.RegistNotice<int, SceneObject>(isRegist, NoticeEvent.RegistCameraAdd, AddNewCamera);
        this.RegistNotice(isRegist, NoticeEvent.ShowGateViewCamera, ShowGateCamera);
        this.RegistNotice(isRegist, NoticeEvent.ShowCityViewCamera, ShowCityCamera);
    }

    protected override void OnUpdate()
    {
        if (currentVirtualCamera?.Owner is not { } view)
            return;

        if (WorldPointer.WasPressed)
            (isTouchDown, moveStartPosition, mouseDownPosition) = (true, view.Position, Input.PointerPosition);

        // Held rather than released: a loss of focus ends a press without a release.
        isTouchDown &= Input.IsPointerHeld;
        if (isTouchDown)
        {
            var drag = (Input.PointerPosition - mouseDownPosition) * (ReferenceHeight / Display.Height * UnitsPerPixel);
            var overGround = Vector3.Transform(new Vector3(drag, 0), view.Rotation) with { Y = 0 };
            view.LocalPosition = moveStartPosition - overGround * cameraScale;
        }
    }
}
