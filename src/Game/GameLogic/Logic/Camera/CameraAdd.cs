namespace GameLogic.Logic;

/// <summary>Stacks the screens' camera, in a scene that has one, on the camera of its own object.</summary>
public sealed class CameraAdd : SceneComponent
{
    private const string StageCameraName = "Stage Camera";

    protected override void OnFirstFrame()
    {
        if (Scenes.FindByName(StageCameraName)?.Get<Camera>() is { } stageCamera)
            Owner.Get<Camera>()?.Overlays.Add(stageCamera);
    }
}
