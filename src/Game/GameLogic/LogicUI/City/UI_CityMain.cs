/*
 * Runs the city screen by two routes: notices and clicks are handled as they come, while a timer
 * polls whatever can change without a notice here, such as the fight's state, advice, damage and
 * food. Startup sets the first state and registers the timer, and Reset undoes that and disposes
 * the panels made on demand. Wins and losses go to FightWin and FightFail, which bring up the
 * result panel. The resource bar sizes its cells from its own width.
 */
using GameLogic.LogicUI.Common;
using GameLogic.LogicUI.EcsFight;

namespace GameLogic.LogicUI.City;

/// <summary>The city screen: it owns the widgets over the town and routes the run's notices to them.</summary>
public partial class UI_CityMain : IContainer
{
    private const float RefreshInterval = 0.2f;
    // Whole pills fill the bar's width, so that none is cut at its edge; the rest are a scroll away. A wide window shows
    // more of them rather than wider ones, whose figures would drift away from their icons, and leaves room once all show.
    private const int FewestResCellsShown = 6;
    private const float WidestResCell = 150;
    private const float ResGap = 5; // as the layout has it

    /// <summary>
    /// A row in the bar is an index into this list, so its order is the order on screen, and its
    /// length caps how many cells are fitted.
    /// </summary>
    public List<ItemID> barItemIds { get; } =
    [
        ItemID.FOOD, ItemID.WOOD, ItemID.STONE, ItemID.IRON, ItemIds.Plank, ItemIds.Ingot, ItemIds.Bow, ItemIds.Blade,
        ItemIds.Silver, ItemIds.Leather, ItemIds.Armour, ItemIds.Porcelain, ItemIds.Silverware,
    ];

    private static EcsFightManager Fight => EcsFightManager.Inst;

    private static BattleVo? Run => FightDataProxy.Inst.BattleVo;

    public void InitPanel(object? args)
    {
        // The renderer must be in place before Startup sets the list's count, which calls for
        // cells.
        list_Res.RenderCell = UpdateResRender;
        UpdateButton();
    }

    public void RegistNotices(bool isRegist)
    {
        this.RegistNotice(isRegist, NoticeEvent.RELEASE_CHANGE, UpdateButton);
        this.RegistNotice(isRegist, NoticeEvent.ECS_LEVEL_COMPLETE, FightWin);
        this.RegistNotice(isRegist, NoticeEvent.ECS_LEVEL_FAILED, FightFail);
        this.RegistNotice<BuildVo>(isRegist, NoticeEvent.TOWN_BUILD_SUC, BuildChanged);
        this.RegistNotice<BuildVo>(isRegist, NoticeEvent.TOWN_BUILD_DESTORY, BuildChanged);
        this.RegistNotice<BuildVo>(isRegist, NoticeEvent.BUILD_SELECTED, ShowBuildInfo);
        this.RegistNotice<BuildVo>(isRegist, NoticeEvent.BUILD_SELECTED_ALL, ShowBuildsInfo);
        this.RegistNotice<TechnologyId>(isRegist, NoticeEvent.TECHNOLOGY_UNLOCK, TechnologyUnlock);
        this.RegistNotice(isRegist, NoticeEvent.BUILD_PREVIEW_SHOW, ShowRotate);
        this.RegistNotice(isRegist, NoticeEvent.BUILD_PREVIEW_HIDE, HideRotate);
        this.RegistNotice<string, string>(isRegist, NoticeEvent.ECS_DIALOG_SHOW, ShowDialog);
        this.RegistNotice<bool>(isRegist, NoticeEvent.ECS_SCREEN_SHOWN, MakeWayForBattleScreen);
        this.RegistNotice(isRegist, SystemEvent.GAME_RESIZE, FitResCells);
        BattleSpoils.Inst.Attend(this, isRegist);
    }

    public void RegistListeners(bool isRegist)
    {
        this.RegistListener(isRegist, btn_GateCamera.Clicked, ChangeCamera);
        this.RegistListener(isRegist, btn_CityCamera.Clicked, ChangeCamera);
        this.RegistListener(isRegist, btn_Build.Clicked, ShowBuildCard);
        this.RegistListener(isRegist, btn_Fight.Clicked, StartNewFight);
        this.RegistListener(isRegist, btn_Technology.Clicked, OpenTechnology);
        this.RegistListener(isRegist, btn_Setting.Clicked, OpenSetting);
        this.RegistListener(isRegist, btn_SellSetting.Clicked, OpenSellSetting);
        this.RegistListener(isRegist, btn_GM.Clicked, OpenGm);
        this.RegistListener(isRegist, btn_Debug.Clicked, ShowFightDebugPanel);
    }

    public void Startup()
    {
        // The battle screen may be open already when this one starts, so its state is asked for
        // here instead of waiting for the next notice.
        MakeWayForBattleScreen(GameUIManager.Inst.HasOpen(ModuleName.EcsFight));
        HideRotate();
        txt_BattleName.Text = Run?.battleDicVo.Name ?? "";
        list_Res.Count = barItemIds.Count;
        this.SendNotice(NoticeEvent.ShowCityViewCamera);
        UpdateRallyPointContainer();
        enemyDialog.Hide();
        UpdateActions();
        TimerUtl.Inst.Regist(RefreshInterval, TimerUtl.Forever, TimerRepeat);
    }

    public void Reset()
    {
        // Stopped before the list and panels go, since each tick reads both.
        TimerUtl.Inst.UnRegist(TimerRepeat);
        list_Res.Count = 0;
        DisposePanels();
    }

    public void UpdateButton() =>
        btn_GM.Visible = btn_Debug.Visible = debugGroup.Visible = bossInfoContainer.txt_LevelId.Visible = App.isDebug;

    /// <summary>
    /// Called at startup and again when a rally flag is built or destroyed or its technology
    /// unlocked, the events here that may change the answer.
    /// </summary>
    public void UpdateRallyPointContainer() => rallyPointContainer.Visible = TechnologyManager.Inst.CanSetRallyPoint;

    /// <summary>Shows the bar of every damaged building and counts them.</summary>
    public int ShowBuildRepair() => popContainer.ShowBuildRepair();

    private static void StartNewFight()
    {
        // A click during a fight does nothing, and so does one without a run.
        if (!Fight.isRunning)
            Run?.SkipToFight();
    }

    /// <summary>
    /// One flag drives both: while the battle screen is shown, the controls are hidden and the
    /// town's pop-ups muted.
    /// </summary>
    private void MakeWayForBattleScreen(bool isShown) => (controls.Visible, popContainer.IsMuted) = (!isShown, isShown);

    private void TimerRepeat()
    {
        txt_Fps.Text = $"{FPSUtl.Inst.fps:F1}";
        txt_UnitNum.Text = $"{Fight.GetUnitTotalNums}";
        UpdateActions();
    }

    /// <summary>
    /// Called once from Startup and then on every tick, so a change shows within about 0.2 seconds.
    /// </summary>
    private void UpdateActions()
    {
        c_Fight.Page = Fight.isRunning ? 1 : 0;
        speedContainer.ShowSpeed();
        c_Advice.Page = (int)Adviser.Next();
        // The panel is made on first use, so null counts as closed, just as a hidden one does.
        c_Drawer.Page = buildCardChoosePanel is { Visible: true } ? 1 : 0;
        checkRepair.Visible = UnitVoManager.Inst.Buildings.Exists(static unit => unit.IsDamaged);
        ShowFoodOutlook();
    }

    private void ShowFoodOutlook()
    {
        FoodOutlook food = BuildDataProxy.Inst.Food;
        // The row is looked up by item, so food may move within the list. A row without a cell is
        // skipped.
        if (list_Res.CellAt(barItemIds.IndexOf(ItemID.FOOD)) is UI_ComItemBar cell)
            cell.c_Short.Page = food.IsShort ? 1 : 0;
        // This runs on every tick, so the tip is sent only when the outlook hands out a warning.
        if (food.TakeFirstWarning())
            this.SendNotice(NoticeEvent.UNLOCK_TIPS_SHOW, LanIds.FoodShort);
    }

    /// <summary>
    /// Rounds up, so that cells shrink below the widest size rather than leave a gap. A width of
    /// 1000 gives 1005 / 155, or 6.5, hence 7 cells. A width of 600 gives 4, raised to 6, and 2500
    /// gives 17, cut to the 13 items.
    /// </summary>
    private int ResCellsShown => Math.Clamp(
        (int)MathF.Ceiling((list_Res.Width + ResGap) / (WidestResCell + ResGap)), FewestResCellsShown, barItemIds.Count);

    /// <summary>
    /// Takes the gaps between cells off the width before sharing it out: at 1000 with 7 cells,
    /// (1000 - 30) / 7 is about 138.6. At 2500 the share for 13 cells would be about 188, so the
    /// limit of 150 applies and room is left over.
    /// </summary>
    private float ResCellWidth => MathF.Min(WidestResCell, (list_Res.Width - (ResCellsShown - 1) * ResGap) / ResCellsShown);

    private void UpdateResRender(int index, Widget cell)
    {
        // Sized as it is drawn, so a cell rendered after a resize also gets the current width.
        cell.Width = ResCellWidth;
        (cell as UI_ComItemBar)?.ShowItemInfo(barItemIds[index]);
    }

    // A window that changes its size changes the bar's too.
    private void FitResCells()
    {
        // Only the width changes here; the items need no new drawing. Rows without a cell are
        // passed over.
        for (int row = 0; row < barItemIds.Count; row++)
            list_Res.CellAt(row)?.Width = ResCellWidth;
    }

    private void BuildChanged(BuildVo buildVo)
    {
        if (buildVo.buildId == BuildIds.RallyFlag)
            UpdateRallyPointContainer();
    }

    private void TechnologyUnlock(TechnologyId id)
    {
        if (id == TechIds.RallyPoints)
            UpdateRallyPointContainer();
    }

    /// <summary>
    /// The dialog goes through the banner with its animation's length, and is filled only when the
    /// banner runs the callback.
    /// </summary>
    private void ShowDialog(string text, string head) => TopBanner.Show(
        enemyDialog.t_ShowDialog.Duration,
        () =>
        {
            enemyDialog.ShowDialog(text, head);
            enemyDialog.Show();
        });

    private void ShowRotate() => buildRotate.Visible = true;

    private void HideRotate() => buildRotate.Visible = false;

    /// <summary>
    /// Both camera buttons share this handler, and the sender tells which view to ask for.
    /// </summary>
    private void ChangeCamera(UiEventArgs click) =>
        this.SendNotice(click.Sender == btn_GateCamera ? NoticeEvent.ShowGateViewCamera : NoticeEvent.ShowCityViewCamera);

    private void OpenTechnology() => this.SendNotice(SystemEvent.OPEN_MODULE, ModuleName.EcsTechnology);

    private void OpenSetting() => this.SendNotice(SystemEvent.OPEN_MODULE, ModuleName.Setting);

    private void OpenSellSetting() => this.SendNotice(SystemEvent.OPEN_MODULE, ModuleName.SellSetting);

    private void OpenGm() => this.SendNotice(SystemEvent.OPEN_MODULE, ModuleName.GM);
}
