namespace GameLogic.Logic;

/// <summary>Puts its object in one place while a level is fought and in another between levels.</summary>
public sealed class EcsCameraManager : MonoSprite
{
    public Vector3 preparePosition { get; set; }
    public Vector3 fightingPosition { get; set; }

    public void LevelStart() => Owner.Position = fightingPosition;

    public void LevelComplete() => Owner.Position = preparePosition;

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        LevelComplete();
    }

    protected override void DoRegistNotice(bool isRegist)
    {
        this.RegistNotice(isRegist, NoticeEvent.ECS_LEVEL_START, LevelStart);
        this.RegistNotice(isRegist, NoticeEvent.ECS_LEVEL_COMPLETE, LevelComplete);
        this.RegistNotice(isRegist, NoticeEvent.ECS_LEVEL_FAILED, LevelComplete);
    }
}
