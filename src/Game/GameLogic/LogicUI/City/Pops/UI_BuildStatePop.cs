namespace GameLogic.LogicUI.City;

/// <summary>Marks a building that rests or is short of hands.</summary>
public partial class UI_BuildStatePop : IWorldPop
{
    public BuildVo buildVo { get; set; } = null!;
    public Vector3 buildPosition { get; set; }
    public float offsetY { get; set; } = WorldAnchor.Lift;

    public void ShowStatePop(BuildVo build, BuildState buildState)
    {
        (buildVo, buildPosition) = (build, build.Center);
        c_State.Page = (int)buildState;
    }

    public void UpdatePosition() => this.FloatOver(buildPosition, offsetY);
}
