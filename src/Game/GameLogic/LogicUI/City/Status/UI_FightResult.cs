using GameLogic.LogicUI.Common;
using GameLogic.LogicUI.EcsFight;

namespace GameLogic.LogicUI.City;

/// <summary>The end of a run: play on without end, or turn its reward points into talent points and start again.</summary>
public partial class UI_FightResult : IContainer
{
    private const int WonPage = 0;
    private const int LostPage = 1;
    private const int FellAfterVictoryPage = 2;
    private const int GaveUpPage = 3;
    private const int VideoFactor = 2;

    public bool isWin { get; set; }

    /// <summary>The run's points that have yet to be granted.</summary>
    public int rewardPoint { get; set; }

    /// <summary>The panel has come into view and takes answers.</summary>
    public bool showComplete => hasComeIn && giveWay?.IsHeldBack != true;

    private LevelResultGiveWay? giveWay;
    private bool hasComeIn;

    /// <summary>Rises whenever a showing gets its outcome, which makes every answer still on its way a stale one.</summary>
    private int showing;

    private static BattleVo? Run => FightDataProxy.Inst.BattleVo;

    public void InitPanel(object? args)
    {
        prestigeBar.UpdateValue();
        hasComeIn = false;
        rewardPoint = Run?.rewardPoint ?? 0;
    }

    public void RegistListeners(bool isRegist)
    {
        this.RegistListener(isRegist, btn_New.Clicked, NewGame);
        this.RegistListener(isRegist, btn_Keep.Clicked, KeepPlay);
        giveWay ??= new LevelResultGiveWay(this, ComeIn);
        giveWay.Attend(isRegist);
    }

    public void Startup() => EcsFightManager.Inst.PauseGame(true);

    public void Reset() => showing++;

    public void ShowWin()
    {
        ShowPage(true);
        Track(PublisherEventName.BattleComplete, []);
    }

    public void ShowFail()
    {
        ShowPage(false);
        if (Run is { isComplete: false } run)
            Track(PublisherEventName.BattleFailed, new() { [PublisherEventProperty.curStep] = run.levelStep });
    }

    // The last level's own result is taken first: the run's waits unseen under it, and comes in once it is closed.
    private void ComeIn()
    {
        hasComeIn = false;
        t_Show.Play(() => hasComeIn = true);
    }

    /// <summary>The wave of endless play that the city fell to, counted from 1.</summary>
    private static int EndlessWave(BattleVo run) => Math.Max(1, run.levelStep - 1 - run.levelDicVos.Count);

    private static void Track(string eventName, Dictionary<string, object> properties)
    {
        properties[PublisherEventProperty.battleId] = Run?.battleId ?? 0;
        PublisherManager.Inst.TrackEvent(eventName, properties);
    }

    private void ShowPage(bool won)
    {
        isWin = won;
        c_State.Page = won ? WonPage
            : GiveUp.Inst.IsChosen ? GaveUpPage
            : Run is { isComplete: true } ? FellAfterVictoryPage
            : LostPage;
        if (c_State.Page == FellAfterVictoryPage)
            txt_Endless.Text = LanguageUtl.GetL(LanIds.FellAfterVictory, EndlessWave(Run!));
        txt_BattleName.Text = Run?.battleDicVo.Name ?? "";
        txt_Expeditions.Text = DroppedExpeditions.Warning();
        t_Show.Play(() => hasComeIn = true);
    }

    private void KeepPlay()
    {
        if (!showComplete)
            return;

        Run?.isFightForever = true;
        EcsFightManager.Inst.PauseGame(false);
        this.Hide();
    }

    private void NewGame()
    {
        if (!showComplete)
            return;

        if (rewardPoint <= 0)
        {
            SkipWatchVideo();
            return;
        }

        MsgUtl.ShowAlert2(
            LanguageUtl.GetL(LanIds.AlertTitle),
            LanguageUtl.GetL(LanIds.DoubleRewardOffer),
            WhileUndecided(SureWatchVideo),
            WhileUndecided(SkipWatchVideo));
    }

    private void SkipWatchVideo() => EndRun(rewardPoint);

    private void SureWatchVideo()
    {
        int asked = showing;
        PublisherManager.Inst.PlayRewardVideoAd(hasReward => WatchVideoComplete(hasReward && asked == showing));
    }

    private void WatchVideoComplete(bool hasReward)
    {
        if (!hasReward)
            return;

        int points = VideoFactor * rewardPoint;
        Track(PublisherEventName.VideoDoubleReward, new() { [PublisherEventProperty.points] = points });
        EndRun(points);
    }

    private Action WhileUndecided(Action answer)
    {
        int asked = showing;
        return () =>
        {
            if (asked == showing)
                answer();
        };
    }

    private void EndRun(int points)
    {
        showing++;
        if (points > 0)
            PlayerDataProxy.Inst.AddNatural(points);
        rewardPoint = 0;
        Run?.rewardPoint = 0;
        FightDataProxy.Inst.ResetBattleVo();
        GoToAgainScene();
    }

    private void GoToAgainScene()
    {
        this.SendNotice(SystemEvent.OPEN_SCENE, SceneName.Again);
        EcsFightManager.Inst.PauseGame(false);
    }
}
