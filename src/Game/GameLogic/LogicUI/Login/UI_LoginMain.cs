/*
 * Shows the saved run with the player's standing and ranked achievements, and offers two ways on.
 * Go opens the city scene with the run as it is. Again first asks through UI_AgainPanel, whose
 * answer reaches StartNewGame: it pays out the points, resets the save, reloads the proxies and
 * opens the battle choice. Run reads the live proxy at each use, so its value can change after the
 * reload, whereas point is kept from when the screen was filled.
 */
using GameLogic.LogicUI.Common;

namespace GameLogic.LogicUI.Login;

/// <summary>Greets a player who has a run saved: carry on with it, or take its points and start again.</summary>
public partial class UI_LoginMain : IContainer
{
    private const int RunningPage = 0;
    private const int CompletePage = 1;
    private const int FailedPage = 2;
    private const int VideoFactor = 2;

    private int point;
    private List<AchievementDicVo> achievementDicVos = [];
    private UI_AgainPanel? againPanel;

    private static BattleVo? Run => FightDataProxy.Inst.BattleVo;

    public void InitPanel(object? args)
    {
        int honor = ItemDataProxy.Inst.GetItemNum(ItemID.HONOR);
        txt_PlayerName.Text = PlayerDataProxy.Inst.PlayerName;
        txt_OfficialName.Text = DicManager.Inst.WorldOfficialDicTable.GetCurrentOfficialDicVo(honor).Name;
        txt_generalNum.Text = $"{GeneralDataProxy.Inst.GeneralVos.Count}";

        achievementDicVos = DicManager.Inst.AchievementDicTable.GetRankAchievementDicVos();
        list_Rank.RenderCell = UpdateRankRender;
        list_Rank.Count = achievementDicVos.Count;
        UpdateBattleInfo();
    }

    public void RegistListeners(bool isRegist)
    {
        this.RegistListener(isRegist, btn_Again.Clicked, AlertNewGame);
        this.RegistListener(isRegist, btn_Go.Clicked, StartGame);
    }

    private void UpdateBattleInfo()
    {
        point = Run?.rewardPoint ?? 0;
        // Completion is tested first, so a run marked both complete and failed shows the complete
        // page. No run at all falls through to the running page.
        c_State.Page = Run switch
        {
            { isComplete: true } => CompletePage,
            { isFail: true } => FailedPage,
            _ => RunningPage,
        };
        if (Run is not { } run)
            return;

        // A failed run can't be continued, and a completed one only when it is in fight-forever
        // mode; an unfinished run that has not failed always can. The map is baked ahead only if
        // the button can lead to it.
        btn_Go.Enabled = !run.isFail && (!run.isComplete || run.isFightForever);
        if (btn_Go.Enabled)
            MapManager.BakeMapSoon(run.battleDicVo);
        txt_Name.Text = run.battleDicVo.Name;
        txt_Desc.Text = run.battleDicVo.Desc;
        prestigeBar.UpdateValue();
    }

    private void UpdateRankRender(int index, Widget item)
    {
        if (item is not UI_ComAchievementRender cell)
            return;

        AchievementDicVo row = achievementDicVos[index];
        // Null when the player has not earned the achievement: the row is then drawn without args
        // and without the new mark.
        AchievementVo? earned = PlayerDataProxy.Inst.GetAchievementVo(row.Id);
        cell.UpdateAchievement(row, earned?.args);
        cell.ShowNew(earned is { isNew: true });
    }

    private void StartGame() => this.SendNotice(SystemEvent.OPEN_SCENE, SceneName.City);

    private void AlertNewGame()
    {
        againPanel = UI_AgainPanel.CreateInstance();
        againPanel.ShowPanelInfo(point, StartNewGame);
        againPanel.Show();
        GameUIManager.Inst.AddToLayerAndFullScreeen(againPanel, ModuleLayerType.alert);
    }

    private void StartNewGame(bool hasRewardVideo)
    {
        // Watching the video doubles the points: 40 become 80.
        int points = hasRewardVideo ? point * VideoFactor : point;
        PlayerDataProxy.Inst.AddNatural(points);
        PlayerDataProxy.Inst.PlayeAgain();
        if (hasRewardVideo)
            Track(PublisherEventName.VideoDoubleReward, PublisherEventProperty.points, points);
        // Both events must be sent before the reset and reload below, since Track takes the battle
        // id from Run. An unfinished run counts as failed here, even if the player simply gave it
        // up.
        if (Run is { isComplete: false } run)
            Track(PublisherEventName.BattleFailed, PublisherEventProperty.curStep, run.levelStep);

        DataFileManager.Inst.ResetFile();
        DataProxyManager.Inst.Reload();
        this.SendNotice(SystemEvent.OPEN_MODULE, ModuleName.BattleChoose);
        againPanel?.HideAndRemoveFromParent();
    }

    private static void Track(string eventName, string property, int value) => PublisherManager.Inst.TrackEvent(
        eventName, new() { [PublisherEventProperty.battleId] = Run?.battleId ?? 0, [property] = value });
}
