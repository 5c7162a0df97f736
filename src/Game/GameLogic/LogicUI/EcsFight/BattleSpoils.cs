namespace GameLogic.LogicUI.EcsFight;

/// <summary>
/// Gathers the loot and shows the result of a level on behalf of the screens that attend it. The city screen and the battle
/// screen may both be open, and a level still has one result panel.
/// </summary>
public sealed class BattleSpoils : Singleton<BattleSpoils>, INotice
{
    private const string Package = "EcsFight";
    private const float PickUpInterval = 0.2f;

    private readonly HashSet<Panel> screens = [];
    private UI_EcsFightRewardPanel? ecsFightRewardPanel;

    /// <summary>A level's result is on the screen, waiting to be taken.</summary>
    public bool IsResultShown => ecsFightRewardPanel is { Parent: not null };

    /// <summary>A screen attends while it is shown. When one leaves, an open result closes and is granted.</summary>
    public void Attend(Panel screen, bool isAttending)
    {
        if (isAttending)
            screens.Add(screen);
        else if (screens.Remove(screen))
            ecsFightRewardPanel?.RewardComplete();

        bool isAttended = screens.Count > 0;
        this.RegistNotice<bool, List<object>, bool>(isAttended, NoticeEvent.ECS_LEVEL_REWARD_SHOW, LevelRewardShow);
        if (isAttended)
            TimerUtl.Inst.Regist(PickUpInterval, TimerUtl.Forever, PickUpBoxes);
        else
            TimerUtl.Inst.UnRegist(PickUpBoxes);
    }

    private static void PickUpBoxes()
    {
        if (FightDataProxy.Inst.AutoPickupTime > 0)
            EcsFightManager.Inst.AutoPickupBox();
    }

    private static UI_EcsFightRewardPanel CreatePanel()
    {
        // The battle screen, which would have loaded the package, may never have been opened.
        EcsFightBinder.BindAll();
        ResManager.Inst.LoadUIRes(Package);
        return UI_EcsFightRewardPanel.CreateInstance();
    }

    private void LevelRewardShow(bool isWin, List<object> rewards, bool isNewRecord)
    {
        UI_EcsFightRewardPanel panel = ecsFightRewardPanel ??= CreatePanel();
        panel.RewardComplete();

        var result = LevelResult.Collect(isWin, rewards);
        GameUIManager.Inst.AddToLayerAndFullScreeen(panel, ModuleLayerType.alert);
        panel.Show(result);
        if (isNewRecord && result.Level is { } level && FightDataProxy.Inst.GetLevelCompleteVo(level.Id) is { } record)
            panel.ShowNewRecord(record.time);
        if (!isWin)
            panel.ShowFailInfo();
    }
}
