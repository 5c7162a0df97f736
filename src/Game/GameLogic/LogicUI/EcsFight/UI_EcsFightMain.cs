/*
 * Runs the battle screen from opening to closing and switches it between the chapter map and a
 * running level. InitPanel must come before Startup, since it sets the cell renderers that the
 * list counts rely on; Startup attaches the timer and the battle events, and Reset detaches them.
 * A level chosen on the map arrives as a notice, passes through ChooseLevelStart and StartLevel,
 * and ends in LevelComplete or LevelFailed, which both return to the map. Whether a level is under
 * way is asked of Battle, not of the page shown.
 */
namespace GameLogic.LogicUI.EcsFight;

/// <summary>The battle screen: the chapter map between levels, and the heads-up display of a level started from it.</summary>
public partial class UI_EcsFightMain : IContainer
{
    private const int PreparePage = 0;
    private const int RunningPage = 1;
    private const float RefreshInterval = 0.2f;

    /// <summary>With no more room for equipment than this, the player is warned before a level.</summary>
    private const int FewFreePlaces = 5;

    /// <summary>The level that the tutorial holds back until a second general is in the formation.</summary>
    private const int FormationLessonLevel = 3;

    /// <summary>The level last chosen on this screen.</summary>
    public LevelDicVo? levelDicVo { get; set; }

    private UI_EcsFightDialog? ecsFightDialog;
    private UI_EcsFightGeneralPanel? ecsFightGeneralPanel;

    private static EcsFightManager Battle => EcsFightManager.Inst;

    public void InitPanel(object? args)
    {
        list_General.RenderCell = RenderSlot;
        list_Technology.RenderCell = (row, cell) => ((UI_EcsTechnologyRender)cell).UpdateTechnology(effectTechnologyVos[row]);
        list_OperatSkill.RenderCell = (row, cell) => ((UI_EcsGeneralSkillRender)cell).ShowSkill(Battle.PlayerSkills.OperatSkills[row]);
        InitDebugControls();
    }

    /// <summary>
    /// One list serves to attach and to detach: isRegist picks which, so a handler added here is
    /// covered both ways.
    /// </summary>
    public void RegistNotices(bool isRegist)
    {
        BattleSpoils.Inst.Attend(this, isRegist);
        this.RegistNotice<LevelDicVo>(isRegist, NoticeEvent.ECS_LEVEL_CHOOSE_START, ChooseLevelStart);
        this.RegistNotice(isRegist, NoticeEvent.ECS_LEVEL_START, UpdateLevelInfo);
        this.RegistNotice(isRegist, NoticeEvent.ECS_LEVEL_COMPLETE, LevelComplete);
        this.RegistNotice(isRegist, NoticeEvent.ECS_LEVEL_FAILED, LevelFailed);
        this.RegistNotice(isRegist, NoticeEvent.ECS_LEVEL_FIRST_STEP, FirstLevelStep);
        this.RegistNotice(isRegist, NoticeEvent.ECS_FIRST_DEFEND_STEP, FirstDefendStep);
        this.RegistNotice(isRegist, NoticeEvent.ECS_NEW_LEVEL_STEP, UpdateLevelStep);
        this.RegistNotice<int>(isRegist, NoticeEvent.ECS_GENERAL_UNIT_CHANGE, GeneralUnitChange);
        this.RegistNotice(isRegist, NoticeEvent.ECS_BOSS_APPEAR, UpdateBossHp);
        this.RegistNotice<TechnologyId>(isRegist, NoticeEvent.ECS_TECHNOLOGY_CHANGE, TechnologyChange);
        this.RegistNotice(isRegist, NoticeEvent.RELEASE_CHANGE, UpdateDebugState);
    }

    public void RegistListeners(bool isRegist)
    {
        this.RegistListener(isRegist, btn_Abandon.Clicked, Abandon);
        this.RegistListener(isRegist, autoPickUp.Clicked, autoPickUp.AlertPickUp);
        this.RegistListener(isRegist, btn_HideList.Clicked, ToggleTechnologyList);
        foreach ((Button button, _) in SpeedButtons)
            this.RegistListener(isRegist, button.Clicked, SpeedHandler);
        RegistDebugListeners(isRegist);
    }

    public void Startup()
    {
        txt_Exp.Text = "";
        StartDebugControls();
        ecsFightDialog ??= UI_EcsFightDialog.CreateInstance();
        ShowOverlay(ecsFightDialog);
        UpdateSpeedButton();
        list_General.Count = Battle.Formation.Entries.Count;
        TimerUtl.Inst.Regist(RefreshInterval, TimerUtl.Forever, TimerRepeat);
        FollowBattle(true);
        this.SendNotice(NoticeEvent.ECS_SCREEN_SHOWN, true);
        scenePanel.Show();

        c_State.Page = Battle.isRunning ? RunningPage : PreparePage;
        // The screen may open on a level already running; clearing this before UpdateLevelInfo
        // keeps that level from being reported as replacing an earlier one.
        foughtLevel = null;
        UpdateLevelInfo();
    }

    public void Reset()
    {
        // Undoes what Startup attached; the timer and the battle events would otherwise go on
        // updating a closed screen.
        FollowBattle(false);
        this.SendNotice(NoticeEvent.ECS_SCREEN_SHOWN, false);
        ecsFightDialog?.HideAndRemoveFromParent();
        ecsFightGeneralPanel?.HideAndRemoveFromParent();
        scenePanel.Hide();
        TimerUtl.Inst.UnRegist(TimerRepeat);
        generalChoosePanel?.HideAndRemoveFromParent();
        StopAiming();
    }

    public void ShowEcsFightGeneralPanel() => ShowOverlay(ecsFightGeneralPanel ??= UI_EcsFightGeneralPanel.CreateInstance());

    private static void Abandon()
    {
        if (Battle.isRunning)
            GiveUp.Inst.Make(() => Battle.LevelFailed(true));
    }

    /// <summary>
    /// Tells the player why nothing happens and returns true while a level runs; the callers then
    /// stop.
    /// </summary>
    private static bool RefuseWhileRunning()
    {
        if (Battle.isRunning)
            MsgUtl.ShowMsgById(LanIds.LevelUnderWay);
        return Battle.isRunning;
    }

    private void ShowOverlay(IContainer overlay)
    {
        AddChild(overlay.GetComponent()).FillScreen();
        overlay.Show();
    }

    private void ChooseLevelStart(LevelDicVo level)
    {
        if (RefuseWhileRunning())
            return;

        // Stored before any warning, so it can name a level that the player then declined to
        // start.
        levelDicVo = level;
        // Only unused equipment takes up room. With a limit of 100, 94 unused pieces leave 6
        // places and the level starts at once; 95 leave 5 and bring up the warning.
        int free = EquipDataProxy.Inst.EquipMaxNum - EquipDataProxy.Inst.GetUnusedEquips().Count;
        if (free > FewFreePlaces)
            StartLevel(level);
        else
            Prompts.Confirm(LanguageUtl.GetL(LanIds.BagNearlyFull, free), () => StartLevel(level));
    }

    private void StartLevel(LevelDicVo level)
    {
        // The countdown may have run out while the warning was up.
        if (RefuseWhileRunning())
            return;

        // All three must hold: the level is refused only at this tutorial step, and only with one
        // general placed or none.
        if (level.Id == FormationLessonLevel
            && Battle.Formation.GetGeneralInFormationNums() <= 1
            && GuideDataProxy.Inst.CurrentGuideId == GuideIds.Forming)
        {
            MsgUtl.ShowMsgById(LanIds.PlaceSecondGeneral);
            return;
        }

        c_State.Page = RunningPage;
        Battle.StartLevel(level, removeTechnology: true);
        ApplySavedSpeed();
        this.SendNotice(NoticeEvent.ShowGateViewCamera);
    }

    private void LevelComplete()
    {
        ChangeToPrepare();
        // A win can raise the highest completed level, on which the second speed button depends,
        // so it is checked again here.
        UpdateSpeedButton();
    }

    private void LevelFailed() => ChangeToPrepare();

    private void ChangeToPrepare()
    {
        foughtLevel = null;
        foreach (UI_EcsFightUnit slot in Slots)
            slot.ChangeToPrepare();
        c_State.Page = PreparePage;
        // TimerRepeat hides it too while no level runs, but only at its next tick, up to
        // RefreshInterval later.
        alarm.Visible = false;
        scenePanel.Show();
    }

    private void FirstLevelStep()
    {
        // The pattern fails on null as well as on LanIds.None, so a level without an opening line
        // says nothing.
        if (Battle.ecsLevelVo?.levelDicVo.AttLanId is > LanIds.None and var line)
            ecsFightDialog?.ShowBlueDialog(line);
    }

    private void FirstDefendStep()
    {
        if (Battle.ecsLevelVo?.levelDicVo.DefLanId is > LanIds.None and var line)
            ecsFightDialog?.ShowRedDialog(line);
        // UpdateUnitNum reads redAutoSpawner only when called, so the slots are refreshed here for
        // their progress bars to pick up a change in it.
        GeneralUnitSpawner();
    }
}
