/*
 * Runs the bar of tabs over the town: it opens screens, marks the open one, follows the tutorial
 * and the battle, and shows unlock tips. Clicks go through OpenModule, which turns the sender into
 * a module name and sends a notice. MarkOpenTab runs with the UI animations and keeps the marks
 * and the tips in step with the windows. Tips wait in heldTips until the town is in view, and
 * shownTip remembers the one on screen so that it can be put back.
 */
using GameLogic.LogicUI.Common;
using GameLogic.LogicUI.Guide;

namespace GameLogic.LogicUI.GameTop;

/// <summary>The tabs that open the main screens, as far as the tutorial and the battle allow.</summary>
public partial class UI_GameTopMain : IContainer
{
    private const int PeacePage = 0;
    private const int FightPage = 1;
    private const float LockedAlpha = 0.45f;

    private readonly Queue<LanID> heldTips = [];
    /// <summary>
    /// Null while no tip is on screen. ShowTip sets it, and the end of the animation, PutTipBack or
    /// Reset clears it.
    /// </summary>
    private LanID? shownTip;
    /// <summary>
    /// Pairs each tab with the module it opens. Clicks, marks, locks and the check for covering
    /// windows all read this table, so a new tab needs only an entry here to take part in them.
    /// </summary>
    private (UI_FunButton Tab, string Module)[] windowTabs = [];

    public void InitPanel(object? args)
    {
        maxNoticeNum = ConfigUtl.GetConfig<int>(ConfigIds.MaxNotices);
        // RegistListeners takes its senders from this table, so the table has to be filled before
        // listeners are registered.
        windowTabs =
        [
            (btn_General, ModuleName.General),
            (btn_Ecs, ModuleName.EcsFight),
            (btn_Technology, ModuleName.EcsTechnology),
            (btn_EquipUpgrade, ModuleName.EquipUpgrade),
            (btn_Bag, ModuleName.Bag),
        ];
    }

    public void RegistNotices(bool isRegist)
    {
        this.RegistNotice<string>(isRegist, NoticeEvent.MSG_NEW, MsgShow);
        this.RegistNotice<GuideId>(isRegist, NoticeEvent.GUIDE_CHANGED, GuideChanged);
        this.RegistNotice(isRegist, NoticeEvent.GENERAL_VISIT_NUM_CHANGE, UpdateGeneralRedPoint);
        this.RegistNotice<ItemID, int>(isRegist, NoticeEvent.ITEM_NUM_CHANGE, ItemChanged);
        this.RegistNotice<AchievementVo>(isRegist, NoticeEvent.NEW_ACHIEVEMENT_GET, NewAchievementGet);
        this.RegistNotice(isRegist, SystemEvent.GAME_NEW, NewGame);
        this.RegistNotice(isRegist, NoticeEvent.ECS_LEVEL_START, StartFight);
        this.RegistNotice(isRegist, NoticeEvent.ECS_LEVEL_COMPLETE, EndFight);
        this.RegistNotice(isRegist, NoticeEvent.ECS_LEVEL_FAILED, EndFight);
        this.RegistNotice<LanID>(isRegist, NoticeEvent.UNLOCK_TIPS_SHOW, UnlockTipsShow);
    }

    public void RegistListeners(bool isRegist)
    {
        Widget[] senders =
            [btn_City, btn_Build, btn_Map, btn_Official, generalAssistant, .. windowTabs.Select(entry => entry.Tab)];
        foreach (Widget sender in senders)
            this.RegistListener(isRegist, sender.Clicked, OpenModule);

        // Windows also open and close without a tab, and no notice says so.
        FrameLoop.UiAnimations -= MarkOpenTab;
        // The handler was removed just above, so registering twice still leaves a single
        // subscription.
        if (isRegist)
            FrameLoop.UiAnimations += MarkOpenTab;
    }

    public void Startup()
    {
        unlockTips.Visible = false;
        // The manager is asked directly, since a battle may have begun before this panel could
        // hear the start notice.
        ShowBattleState(EcsFightManager.Inst.isRunning);
        TimerUtl.Inst.Regist(FeedInterval, TimerUtl.Forever, TimeRepeat);
    }

    public void Reset()
    {
        // Dropping from the end means no index shifts, and each notice goes back to the pool.
        while (notices.Count > 0)
            DropNotice(notices.Count - 1);
        TimerUtl.Inst.UnRegist(TimeRepeat);
        heldTips.Clear();
        shownTip = null;
    }

    private void OpenModule(UiEventArgs click)
    {
        if (click.Sender == btn_City)
        {
            this.SendNotice(SystemEvent.CLOSE_ALL_WINDOW);
            this.SendNotice(SystemEvent.OPEN_MODULE, ModuleName.City);
        }
        else if (Array.Find(windowTabs, entry => entry.Tab == click.Sender).Module is { } module)
        {
            // For a sender outside the table, Array.Find returns the default pair, whose Module is
            // null, and this branch is not reached.
            this.SendNotice(SystemEvent.OPEN_MODULE, module);
        }
    }

    private void MarkOpenTab()
    {
        bool anyOpen = false;
        // The result of HasOpen is assigned to Selected and then merged into anyOpen. The merge
        // does not short-circuit, so every tab is updated even after an open one is found.
        foreach ((UI_FunButton tab, string module) in windowTabs)
            anyOpen |= tab.Selected = GameUIManager.Inst.HasOpen(module);
        // The city tab is marked when none of the modules in the table is open.
        btn_City.Selected = !anyOpen;
        // Both calls test IsTownInView: the first acts only when the town is covered, the second
        // only when it is in view.
        PutTipBack();
        ShowHeldTips();
    }

    // A window that opens over a tip sends it back to wait for the town.
    private void PutTipBack()
    {
        if (IsTownInView || shownTip is not { } lanId)
            return;

        unlockTips.t_Show.Stop();
        (unlockTips.Visible, shownTip) = (false, null);
        TopBanner.Free();
        // The tip joins the end of the queue, so tips already waiting come before it, and it plays
        // from its start again.
        heldTips.Enqueue(lanId);
    }

    private void UpdateBtnsState()
    {
        GuideId step = GuideDataProxy.Inst.CurrentGuideId;
        // Open from the VisitDialog step on, or at any step once a level has been won.
        btn_General.Enabled = step >= GuideIds.VisitDialog || FightDataProxy.Inst.HasWonALevel;
        // The technology tab is never locked: the town's round button opens the same tree at any step of any run.
        foreach ((UI_FunButton tab, _) in windowTabs)
            tab.Alpha = tab.Enabled ? 1 : LockedAlpha;
        // Has to follow the change of Enabled, which the red point of the general's tab reads.
        UpdateRedPoint();
    }

    private void UpdateRedPoint()
    {
        btn_Build.img_RedPoint.Visible = btn_Technology.img_RedPoint.Visible = btn_Bag.img_RedPoint.Visible = false;
        UpdateGeneralRedPoint();
    }

    /// <summary>
    /// A locked tab shows no red point, even when LINGPAI are held.
    /// </summary>
    private void UpdateGeneralRedPoint() =>
        btn_General.img_RedPoint.Visible = btn_General.Enabled && ItemDataProxy.Inst.GetItemNum(ItemID.LINGPAI) > 0;

    private void ItemChanged(ItemID itemId, int num)
    {
        // The number is read again from ItemDataProxy, so the notice only tells which item
        // changed.
        if (itemId == ItemID.LINGPAI)
            UpdateGeneralRedPoint();
    }

    private void GuideChanged(GuideId guideId)
    {
        // The locks are brought up to date first, so that btn_General is already enabled when a
        // step clicks it.
        UpdateBtnsState();
        UI_FunButton? tab = guideId switch
        {
            GuideIds.VisitDialog or GuideIds.UpgradeDialog => btn_General,
            GuideIds.BattleDialog or GuideIds.FormationDialog => btn_Ecs,
            GuideIds.TechnologyDialog => btn_Technology,
            _ => null,
        };
        // Raises the same click as the player would, so the tutorial opens the screen through
        // OpenModule. Steps not listed above open nothing.
        tab?.Click();
    }

    private void NewGame() => c_State.Page = PeacePage;

    private void StartFight() => ShowBattleState(isFighting: true);

    private void EndFight() => ShowBattleState(isFighting: false);

    private void ShowBattleState(bool isFighting)
    {
        c_State.Page = isFighting ? FightPage : PeacePage;
        // During a battle the tabs of the table are hidden, not just dimmed.
        foreach ((UI_FunButton tab, _) in windowTabs)
            tab.Visible = !isFighting;
        UpdateBtnsState();
    }

    private void UnlockTipsShow(LanID lanId)
    {
        // Each tip goes through the queue, even when it can be shown at once, which keeps the
        // order of arrival.
        heldTips.Enqueue(lanId);
        ShowHeldTips();
    }

    // A tip waits while a window covers the town: it would lie over the window's figures, under the town's bar.
    private void ShowHeldTips()
    {
        // The view is tested before each tip leaves the queue, so a covered town leaves the rest
        // waiting. Each pass has its own lanId, so every callback shows its own tip. A tip counts
        // as shown only once TopBanner runs the callback.
        while (IsTownInView && heldTips.TryDequeue(out LanID lanId))
            TopBanner.Show(unlockTips.t_Show.Duration, () => ShowTip(lanId));
    }

    // A window on its way counts: the tutorial opens one as it hands on a tip. So does the adviser, whose dialog covers
    // the whole screen, tips included.
    private bool IsTownInView =>
        GameUIManager.Inst.IsIdle && !windowTabs.Any(entry => GameUIManager.Inst.HasOpen(entry.Module))
        && GameUIManager.Inst.GetModule(ModuleName.Guide)?.panel is not UI_GuideMain { IsSpeaking: true };

    private void ShowTip(LanID lanId)
    {
        (unlockTips.Visible, shownTip) = (true, lanId);
        unlockTips.txt_Tips.Text = LanguageUtl.GetL(lanId);
        // Clearing shownTip when the animation ends keeps PutTipBack from queueing a tip that has
        // been shown to its end.
        unlockTips.t_Show.Play(() => (unlockTips.Visible, shownTip) = (false, null));
        SoundUtl.Inst.PlayEffect(SoundName.TipsShow);
    }
}
