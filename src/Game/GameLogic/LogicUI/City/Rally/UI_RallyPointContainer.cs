/*
 * Binds one rally point record to its widget and writes the player's choices straight back to it.
 * ShowRallyPointInfo must run first, since the handlers for formation, order and building notices
 * all use the record it stores. Town building notices only refresh the flag's state page.
 */
namespace GameLogic.LogicUI.City;

/// <summary>One rally point: its flag, its formation and whether its soldiers attack or hold.</summary>
public partial class UI_RallyPointContainer : IContainer
{
    public int index { get; set; }
    public RallyPointVo rallyPointVo { get; set; } = null!;

    private Button[] FormationButtons => [btn_Formation1, btn_Formation2, btn_Formation3];

    public void RegistNotices(bool isRegist)
    {
        this.RegistNotice<BuildVo>(isRegist, NoticeEvent.TOWN_BUILD_SUC, BuildChanged);
        this.RegistNotice<BuildVo>(isRegist, NoticeEvent.TOWN_BUILD_DESTORY, BuildChanged);
    }

    public void RegistListeners(bool isRegist)
    {
        this.RegistListener(isRegist, btn_Formation.Clicked, ShowOrHideBtns);
        this.RegistListener(isRegist, c_DefenseOrder.Changed, ChangeDefenseOrder);
        foreach (Button button in FormationButtons)
            this.RegistListener(isRegist, button.Clicked, ChangeFormation);
    }

    public void ShowRallyPointInfo(int pointIndex)
    {
        // The index is kept as well as the record, because a drag of the picture passes it on to
        // RallyFlag.StartPlacing.
        index = pointIndex;
        rallyPointVo = FightDataProxy.Inst.GetRallyPointVoByIndex(index)!;
        txt_Name.Text = RallyFlag.Row.Name;
        img_Build.Url = ResUtl.GetCommonUrl(RallyFlag.Row.Icon);
        img_Build.Draggable = true;
        img_Build.DragStarted.Add(OnDragStart);
        UpdateRallyPointUInfo();

        // From the record to the page, or the page the widget starts on would overwrite a saved order.
        c_Formation.Page = rallyPointVo.formationType - FormationType.TYPE1;
        c_DefenseOrder.Page = (int)rallyPointVo.defendOrder;
        // Writes the same order back to the record, and if that order is to defend, also sends the
        // soldiers back to their point.
        ChangeDefenseOrder();
    }

    private void UpdateRallyPointUInfo() => c_State.Page = rallyPointVo.HasSet ? 1 : 0;

    private void ShowOrHideBtns() => c_Show.Page = c_Show.Page == 0 ? 1 : 0;

    private void ChangeDefenseOrder()
    {
        rallyPointVo.defendOrder = (DefendOrder)c_DefenseOrder.Page;
        if (rallyPointVo.defendOrder == DefendOrder.DEFEND)
            HumanManager.Inst.BackToRallyPointDefend();
    }

    private void ChangeFormation(UiEventArgs context)
    {
        // The button's place in FormationButtons is the offset from TYPE1, so the second button
        // gives TYPE1 + 1. The array must keep the order of the formation types.
        rallyPointVo.formationType = FormationType.TYPE1 + Array.IndexOf(FormationButtons, context.Sender);
        HumanManager.Inst.delayRefreshTime = 0;
    }

    private void OnDragStart(UiEventArgs context) => RallyFlag.StartPlacing(context, index);

    private void BuildChanged(BuildVo buildVo)
    {
        // Other buildings have no bearing on whether the flag stands.
        if (buildVo.buildId == BuildIds.RallyFlag)
            UpdateRallyPointUInfo();
    }
}
