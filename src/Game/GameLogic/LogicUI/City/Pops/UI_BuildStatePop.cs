namespace GameLogic.LogicUI.City;

/// <summary>Marks a building that rests or is short of hands, and what keeps it short where nothing can be hired.</summary>
public partial class UI_BuildStatePop : IWorldPop
{
    private const int ShortOfFoodPage = 3;
    private const int NobodyFreePage = 4;

    public BuildVo buildVo { get; set; } = null!;
    public Vector3 buildPosition { get; set; }
    public float offsetY { get; set; } = WorldAnchor.Lift;

    public void ShowStatePop(BuildVo build, BuildState buildState)
    {
        (buildVo, buildPosition) = (build, build.Center);
        c_State.Page = buildState == BuildState.LACK && !build.isRecruiting ? HeldPage(build) : (int)buildState;
    }

    public void UpdatePosition() => this.FloatOver(buildPosition, offsetY);

    // Where 招人 would promise hands that are not coming, the mark says what they wait for.
    private static int HeldPage(BuildVo build) => build.GetRecruitHold() switch
    {
        RecruitHold.Goods when build.ShortRecruitCost()?.itemId == ItemID.FOOD => ShortOfFoodPage,
        RecruitHold.Townsperson => NobodyFreePage,
        RecruitHold.Housing => (int)BuildState.NORMAL, // the hall is full: nothing is wrong
        _ => (int)BuildState.LACK,
    };
}
