/*
 * Ties a camp to a rally point through the page of c_State, which equals the point's index.
 * ShowInfo sets the camp, and until then a change of page is ignored.
 */
namespace GameLogic.LogicUI.City;

/// <summary>Chooses the rally point at which a camp's soldiers gather. Page 0 stands for none.</summary>
public partial class UI_RallyPointSelect : IContainer
{
    public BuildVo? buildVo { get; set; }
    public RallyPointVo? rallyPointVo { get; set; }

    public void RegistListeners(bool isRegist) => this.RegistListener(isRegist, c_State.Changed, ChangeRallyPoint);

    public void ShowInfo(BuildVo build)
    {
        (buildVo, rallyPointVo) = (build, build.rallyPointVo);
        c_State.Page = rallyPointVo?.index ?? 0;
    }

    private void ChangeRallyPoint()
    {
        if (buildVo is null)
            return;

        // The old tie is cut on the camp and in the proxy before the new one is made, and only
        // then are soldiers sent to their points.
        buildVo.rallyPointVo = null;
        FightDataProxy.Inst.CancelArmyRallyPointByArmyBuild(buildVo);
        buildVo.rallyPointVo = FightDataProxy.Inst.AddArmyRallyPointToRallyPoint(c_State.Page, buildVo);
        HumanManager.Inst.BackToRallyPointDefend();
    }
}
