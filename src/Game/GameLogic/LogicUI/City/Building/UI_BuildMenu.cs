/*
 * Holds a menu over a building by turning the building's world position into a stage point again
 * on each timer tick. ShowBuildInfo stores the building, its centre and the lift, and places the
 * menu at once; Startup and Reset begin and end the ticks. Releasing the pointer takes the menu
 * away.
 */
namespace GameLogic.LogicUI.City;

/// <summary>A menu that follows its building until the next click. The city screen does not offer it.</summary>
public partial class UI_BuildMenu : IContainer
{
    private const float FollowInterval = 0.02f;

    public BuildVo? buildVo { get; set; }
    public Vector3 buildWorldPosition { get; set; }
    public Vector2 showPosition { get; set; }
    public float offsetY { get; set; }

    public void RegistListeners(bool isRegist)
    {
        this.RegistListener(isRegist, btn_Remove.Clicked, RemoveBuild);
        this.RegistListener(isRegist, Stage.PointerReleased, ClosePanel);
    }

    public void Startup() => TimerUtl.Inst.Regist(FollowInterval, TimerUtl.Forever, UpdateShowPosition);

    public void Reset() => TimerUtl.Inst.UnRegist(UpdateShowPosition);

    public void ShowBuildInfo(BuildVo build)
    {
        (buildVo, buildWorldPosition, offsetY) = (build, build.Center, WorldAnchor.Lift);
        UpdateShowPosition();
    }

    private void UpdateShowPosition()
    {
        // Without a building, a parent or a stage point the menu stays where it is.
        if (buildVo is null || Parent is null || WorldAnchor.StagePoint(buildWorldPosition) is not { } point)
            return;

        showPosition = point + new Vector2(0, offsetY);
        // The lift is added in stage coordinates, and the sum is then converted because Position
        // is relative to the parent.
        Position = Parent.FromStage(showPosition);
        LogUtl.Log($"showPosition {showPosition}, localPosition {Position}");
    }

    private void RemoveBuild()
    {
        if (buildVo is not null)
            TownManager.Inst.DestoryBuild(buildVo);
    }

    private void ClosePanel() => this.HideAndRemoveFromParent();
}
