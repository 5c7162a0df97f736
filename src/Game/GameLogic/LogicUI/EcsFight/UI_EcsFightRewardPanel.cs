/*
 * Shows what a level brought in and sees that its rewards reach the player. InitPanel takes over
 * the result; ShowNewRecord and ShowFailInfo only work after it, since it resets what they set.
 * Reset asks the result for a single grant, while the buttons lead to RewardComplete, which closes
 * the panel, advances the tutorial and saves a win. A finished video first raises the grant to two
 * in DoubleReward.
 */
using GameLogic.LogicUI.Common;

namespace GameLogic.LogicUI.EcsFight;

/// <summary>The result of a level. However it closes, its rewards are granted: once, or twice after a video.</summary>
public partial class UI_EcsFightRewardPanel : IContainer
{
    private const int RewardsPage = 0;
    private const int EmptyPage = 1;
    private const int WonPage = 0;
    private const int LostPage = 1;
    private const int WithdrawnPage = 2;
    private const int VideoFactor = 2;

    /// <summary>
    /// A row holds the tutorial step, the level won at that step, and the step that follows:
    /// winning level 4 at Battling moves on to TechnologyDialog.
    /// </summary>
    private static readonly (GuideId Step, int LevelId, GuideId Next)[] TutorialWins =
    [
        (GuideIds.NotStarted, 2, GuideIds.VisitDialog),
        (GuideIds.Battling, 4, GuideIds.TechnologyDialog),
        (GuideIds.Forming, 6, GuideIds.UpgradeDialog),
    ];

    private LevelResult result = null!;

    public List<object> rewards => result.Rewards;

    public bool isNewRecord { get; private set; }

    public bool hasGetReward => result.IsGranted;

    public void InitPanel(object? args)
    {
        // A bare list of rewards is treated as a win, and any other argument as a win with no
        // rewards.
        result = args as LevelResult ?? LevelResult.Collect(isWin: true, args as List<object> ?? []);
        list_Reward.RenderCell = (row, cell) => ((UI_ComRewardRender)cell).ShowReward(rewards[row]);
        list_Reward.Count = rewards.Count;
        list_Reward.ScrollTo(0);
        c_State.Page = rewards.Count == 0 ? EmptyPage : RewardsPage;
        c_Win.Page = WonPage;
        txt_Level.Text = result.Level?.Name ?? "";
        txt_Time.Text = "";
        txt_Time.Visible = isNewRecord = false;
    }

    public void RegistListeners(bool isRegist)
    {
        this.RegistListener(isRegist, btn_Reward.Clicked, GetReward);
        this.RegistListener(isRegist, btn_Video.Clicked, WatchVideo);
        this.RegistListener(isRegist, btn_Close.Clicked, RewardComplete);
        // Detaching first keeps a repeated registration from settling twice on quitting.
        Application.Quitting -= SettleOnQuit;
        if (isRegist)
            Application.Quitting += SettleOnQuit;
    }

    public void Reset() => GetSingleReward();

    public void ShowNewRecord(int time)
    {
        txt_Time.Visible = isNewRecord = true;
        txt_Time.Text = LanguageUtl.GetL(LanIds.NewRecord, TextUtl.GetTimeFormat1(time));
    }

    public void ShowFailInfo() => c_Win.Page = GiveUp.Inst.IsChosen ? WithdrawnPage : LostPage;

    /// <summary>Closes the panel, if it is open, and follows a win up.</summary>
    public void RewardComplete()
    {
        // Without this, a second call after closing would advance the tutorial and save again.
        if (Parent is null)
            return;

        this.HideAndRemoveFromParent();
        if (!result.IsWin)
            return;

        AdvanceTutorial();
        if (result.UnlockLanId != LanIds.None)
            this.SendNotice(NoticeEvent.UNLOCK_TIPS_SHOW, result.UnlockLanId);
        SaveWin(result);
    }

    /// <summary>A loss is never written by the game itself, not even along with an earlier win.</summary>
    private static void SaveWin(LevelResult granted)
    {
        // A missing BattleVo does not block the save. If the video for a won level ends once
        // BattleVo is marked isFail by a later loss, nothing is written.
        if (granted.IsWin && FightDataProxy.Inst.BattleVo is not { isFail: true })
            DataFileManager.Inst.SaveFile();
    }

    private void GetSingleReward() => result.GrantUpTo(1);

    private void GetReward()
    {
        // The grant comes first so that the save in RewardComplete includes it.
        GetSingleReward();
        RewardComplete();
    }

    private void WatchVideo()
    {
        // Captured now because InitPanel may replace result while the video plays.
        LevelResult asking = result;
        Prompts.OfferVideo(LanguageUtl.GetL(LanIds.DoubleRewardOffer), () => DoubleReward(asking));
    }

    // By the time the video ends, the panel may have closed or moved on to another level.
    private void DoubleReward(LevelResult asking)
    {
        if (!asking.GrantUpTo(VideoFactor))
            return;

        if (asking == result && Parent is not null)
            RewardComplete();
        else
            SaveWin(asking);
        PublisherManager.Inst.TrackEvent(
            PublisherEventName.VideoDoubleReward, new() { [PublisherEventProperty.levelId] = asking.Level?.Id ?? 0 });
    }

    private void AdvanceTutorial()
    {
        foreach ((GuideId step, int levelId, GuideId next) in TutorialWins)
        {
            // The level ids differ from row to row, so at most one row matches even if the current
            // step changes inside the loop.
            if (GuideDataProxy.Inst.CurrentGuideId == step && result.Level?.Id == levelId)
                GuideDataProxy.Inst.NextGuide(next);
        }
    }

    // The save on losing the focus came before the grant.
    private void SettleOnQuit()
    {
        RewardComplete();
        DataFileManager.Inst.SaveFile();
    }
}
