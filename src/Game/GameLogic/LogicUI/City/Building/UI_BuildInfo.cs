/*
 * Shows one building and hands its buttons' orders to TownManager. ShowBuildInfo writes the fixed
 * parts, UpdateBuildInfo picks the page for the kind of building and looks up its unit, and
 * ShowChangingFigures writes what moves with time. Startup registers a timer that repeats this
 * last step while the view is shown, and Reset ends it. The timer and the buttons work on the
 * building, unit and station kept from the latest update.
 */
using GameLogic.LogicUI.Common;

namespace GameLogic.LogicUI.City;

/// <summary>One building: its health, what it is doing, and the buttons that mend, rest and demolish it.</summary>
public partial class UI_BuildInfo : IContainer
{
    private const float RefreshInterval = 0.1f;
    private const float StackWidth = 120;

    public BuildVo? buildVo { get; set; }
    public EcsBuildUnitVo? ecsBuildUnitVo { get; set; }
    public StationVo? stationVo { get; set; }

    /// <summary>
    /// The values are used as page numbers of c_Type, from Ordinary at 0 to Military at 5, so their
    /// order must match the pages.
    /// </summary>
    private enum Body
    {
        Ordinary,
        Field,
        Forge,
        Hall,
        Station,
        Military,
    }

    /// <summary>
    /// Empty without a building or a formula, so the forge page then asks for no cells.
    /// </summary>
    private IReadOnlyList<ItemBean> Inputs => buildVo?.produceFormulaDicVo?.CostList ?? [];

    private IReadOnlyList<ItemBean> Outputs => buildVo?.produceFormulaDicVo?.ProduceList ?? [];

    public void InitPanel(object? args)
    {
        // The renderers look up Inputs and Outputs at each draw, so they follow buildVo without
        // being set again.
        list_Cost.RenderCell = (index, cell) => ShowStack(cell, Inputs[index]);
        list_Produce.RenderCell = (index, cell) => ShowStack(cell, Outputs[index]);
    }

    public void RegistListeners(bool isRegist)
    {
        this.RegistListener(isRegist, btn_Remove.Clicked, RemoveBuild);
        this.RegistListener(isRegist, btn_Repair.Clicked, RepairBuild);
        this.RegistListener(isRegist, btn_DoubleFood.Clicked, DoubleFoodEnabled);

        // Each is named after the state it is shown in, and leads to the other.
        this.RegistListener(isRegist, btn_Rest.Clicked, BuildWork);
        this.RegistListener(isRegist, btn_Work.Clicked, BuildRest);
    }

    public void Startup() => TimerUtl.Inst.Regist(RefreshInterval, TimerUtl.Forever, TimerRepeat);

    public void Reset()
    {
        buildVo = null;
        // Must name the same method that Startup registered, or the timer would keep running.
        TimerUtl.Inst.UnRegist(TimerRepeat);
    }

    public void ShowBuildInfo(BuildVo build)
    {
        buildVo = build;
        img_Icon.Url = ResUtl.GetCommonUrl(build.dicVo.Icon);
        txt_Name.Text = build.dicVo.Name;
        txt_Desc.Text = build.dicVo.Desc;
        // Resource fields and the hall cannot be demolished from here.
        btn_Remove.Visible = !build.IsResourceField && build.buildId != BuildIds.Hall;
        UpdateBuildInfo(build);
    }

    /// <summary>
    /// The first match wins, so the order matters: a field that also counted as military would
    /// still get the Field page.
    /// </summary>
    private static Body BodyOf(BuildVo build) => build switch
    {
        { IsResourceField: true } => Body.Field,
        { dicVo.BuildType: BuildType.FORGE } => Body.Forge,
        { buildId: BuildIds.Hall } => Body.Hall,
        { buildId: BuildIds.TradeStation } => Body.Station,
        { IsMilitary: true } => Body.Military,
        _ => Body.Ordinary,
    };

    private static void ShowStack(Widget cell, ItemBean stack)
    {
        cell.Width = StackWidth;
        (cell as UI_ComItemCostRender)?.ShowAmount(new ItemVo(stack));
    }

    private void UpdateBuildInfo(BuildVo build)
    {
        Body body = BodyOf(build);
        c_Type.Page = (int)body;
        switch (body)
        {
            case Body.Forge:
                // Setting the counts has the cells drawn by the renderers from InitPanel, which
                // must have run by then.
                list_Cost.Count = Inputs.Count;
                list_Produce.Count = Outputs.Count;
                break;
            case Body.Hall:
                btn_DoubleFood.Touchable = TechnologyManager.Inst.CanDoubleFoodRecruit();
                // A locked button is greyed and shows its lock text; both are the reverse of
                // Touchable.
                btn_DoubleFood.Greyed = txt_DoubleFoodLock.Visible = !btn_DoubleFood.Touchable;
                break;
            case Body.Station:
                stationVo = StationDataProxy.Inst.GetStationVo(build.gridIndex);
                txt_Package.Text = "";
                break;
            case Body.Military:
                rallyPointSelect.ShowInfo(build);
                break;
        }

        // The choice is held by BuildDataProxy and not by the building, so the button is set from
        // there on each update.
        btn_DoubleFood.Selected = BuildDataProxy.Inst.UseDoubleFoodRecurit;
        // Looked up before ShowChangingFigures, which takes the health from this unit.
        ecsBuildUnitVo = UnitVoManager.Inst.GetEcsBuildVoByBuildKey(build.buildKey);
        ShowWorkOrRestBtn(build);
        ShowChangingFigures(build);
    }

    /// <summary>
    /// Does nothing while the view is hidden or after Reset has cleared the building.
    /// </summary>
    private void TimerRepeat()
    {
        if (IsShown && buildVo is not null)
            ShowChangingFigures(buildVo);
    }

    private void ShowChangingFigures(BuildVo build)
    {
        ShowHpState();
        ShowStaff(build);
        switch (BodyOf(build))
        {
            case Body.Field:
                txt_ResNum.Text = $"{build.resStepVo?.produceNum ?? 0}";
                break;
            // A need time of 0 gives the bar a maximum of 1 and a value of 0, so it stands empty;
            // a need of 20 with 5 done fills a quarter.
            case Body.Forge:
                (barProgress.Max, barProgress.Value) =
                    build.produceNeedTime == 0 ? (1, 0) : (build.produceNeedTime, build.produceTime);
                break;
            case Body.Station:
                UpdateStationInfo();
                break;
        }
    }

    private void ShowHpState()
    {
        // Without a unit the pattern fails too, so the button hides.
        btn_Repair.Visible = ecsBuildUnitVo is { IsDamaged: true };
        if (ecsBuildUnitVo is not { } unit)
            return;

        // The casts cut off fractions, so 99.7 of 100 reads as 99, while the bar takes the exact
        // value.
        txt_Hp.Text = TextUtl.GetDivideAdd((int)unit.hp, (int)unit.maxHp);
        (barHp.Max, barHp.Value) = (unit.maxHp, unit.hp);
    }

    private void ShowStaff(BuildVo build)
    {
        // A building with no places for staff hides the group.
        staffGroup.Visible = build.unitMaxNum > 0;

        // What limits the hall's people is the town's housing, not a figure of its own.
        txt_Staff.Text =
            build.buildId == BuildIds.Hall ? $"{build.unitNum}" : TextUtl.GetDivideAdd(build.unitNum, build.unitMaxNum);
        comItemCostRender.ShowAmount(new ItemVo(ItemID.FOOD, build.GetFoodCost()));
        // A reason appears only while the building needs people, is not resting and is not already
        // recruiting; otherwise the text is cleared.
        txt_StaffHold.Text = build.NeedRecruit() && !build.isRest && !build.isRecruiting ? HoldWords(build) : "";
    }

    // Why the building stays short of hands, so that an empty building never stays empty without a word.
    private static string HoldWords(BuildVo build) => build.GetRecruitHold() switch
    {
        RecruitHold.Goods => LanguageUtl.GetL(LanIds.HireShortOf, build.ShortRecruitCost()?.dicVo.Name ?? ""),
        RecruitHold.Townsperson => LanguageUtl.GetL(LanIds.HireNobodyFree),
        RecruitHold.Horse => LanguageUtl.GetL(LanIds.HireNoHorse),
        RecruitHold.Housing => LanguageUtl.GetL(LanIds.HireHousesFull),
        _ => "",
    };

    /// <summary>
    /// Neither button shows for a building that cannot rest; otherwise isRest decides which one of
    /// the two does.
    /// </summary>
    private void ShowWorkOrRestBtn(BuildVo build)
    {
        btn_Work.Visible = build.dicVo.CanRest && !build.isRest;
        btn_Rest.Visible = build.dicVo.CanRest && build.isRest;
    }

    private void UpdateStationInfo()
    {
        if (stationVo is null)
            return;

        // A waiting caravan has no journey to measure, so the bar is emptied and the cargo text
        // gives way to the waiting words.
        if (stationVo.IsWaitPackage())
        {
            txt_Package.Text = LanguageUtl.GetL(LanIds.CaravanWaiting);
            bar_Progress.Value = 0;
            return;
        }

        (bar_Progress.Max, bar_Progress.Value) = (stationVo.allTime, stationVo.runTime);
        // Each item is followed by a space, and an empty load gives an empty text.
        txt_Package.Text = string.Concat(stationVo.carryItems.Select(static item => item.GetSimpleDesc() + " "));
    }

    private void RemoveBuild()
    {
        if (buildVo is not null)
            TownManager.Inst.DestoryBuild(buildVo);
    }

    private void RepairBuild()
    {
        // On success the health and the repair button are redrawn at once and do not wait for the
        // next tick.
        if (TownManager.Inst.RepaireBuild(ecsBuildUnitVo, true))
            ShowHpState();
    }

    private void DoubleFoodEnabled() => BuildDataProxy.Inst.UseDoubleFoodRecurit = btn_DoubleFood.Selected;

    private void BuildWork() => Order(TownManager.Inst.BuildWork);

    private void BuildRest() => Order(TownManager.Inst.BuildRest);

    /// <summary>
    /// The page is drawn again after the order, because isRest may have changed and with it the
    /// button to show.
    /// </summary>
    private void Order(Action<BuildVo> order)
    {
        if (buildVo is null)
            return;

        order(buildVo);
        UpdateBuildInfo(buildVo);
    }
}
