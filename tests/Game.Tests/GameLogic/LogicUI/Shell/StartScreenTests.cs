/*
 * Checks what the start screen offers a player who comes back to a saved run: whether it can be
 * continued, and what starting again pays. Return lets a test edit the run in town, then restarts
 * and boots the game on that state with fake ads in place. A run that was given up shows
 * afterwards as a null BattleVo.
 */
using Varnholt.Game.Tests.Core;
using Varnholt.Harness;
using Varnholt.Publisher;

namespace Varnholt.Game.Tests.LogicUI.Shell;

public class StartScreenTests
{
    private const int Points = 35;

    private readonly FakeAds ads = new();

    /// <summary>
    /// A completed run can be continued only if it is endless; a failed one that is not endless
    /// cannot.
    /// </summary>
    [Theory]
    [InlineData(false, false, false, true)]
    [InlineData(true, false, false, false)]
    [InlineData(false, true, false, false)]
    [InlineData(false, true, true, true)]
    public void OnlyALiveRunCanBeContinued(bool isFail, bool isComplete, bool isEndless, bool canContinue)
    {
        HeadlessGame game = Return(run => (run.isFail, run.isComplete, run.isFightForever) = (isFail, isComplete, isEndless));
        Assert.Equal(canContinue, game.Player.Find<Button>("btn_Go").Enabled);
        if (!canContinue)
            return;

        game.Player.Tap("btn_Go");
        game.Player.WaitUntil(() => GameManager.Inst.isGameRun);
        Assert.False(game.Settle().Player.Sees("LoginMain"));
    }

    /// <summary>
    /// With no tap the finished video doubles 35 points to 70. Sure pays 35 at once, and cancel
    /// pays nothing and keeps the run.
    /// </summary>
    [Theory]
    [InlineData(null, 2 * Points, 1)]
    [InlineData("btn_Sure", Points, 1)]
    [InlineData("btn_Cancel", 0, 0)]
    public void StartingAgainHasOneOutcomeHoweverLateTheVideoAnswers(string? tappedMeanwhile, int talents, int runsEnded)
    {
        HeadlessGame game = Return(run => run.rewardPoint = Points);
        int played = PlayerDataProxy.Inst.PlayNum;
        game.Player.Tap("btn_Again");
        game.Player.Tap("btn_AD");
        if (tappedMeanwhile is not null)
            game.Player.Tap("AgainPanel/" + tappedMeanwhile);
        // The video finishes only now, after the panel was answered, so its reward must neither
        // pay nor end a run a second time.
        ads.WatchLatest(game.Host);

        Assert.Equal((talents, played + runsEnded), (PlayerDataProxy.Inst.Natural, PlayerDataProxy.Inst.PlayNum));
        Assert.Equal(runsEnded > 0, FightDataProxy.Inst.BattleVo is null);
        Assert.False(game.Player.Sees("AgainPanel"));
    }

    [Fact]
    public void StartingAgainIsOnTheDiskWithinASecond()
    {
        HeadlessGame game = Return(run => run.rewardPoint = Points);
        game.Player.Tap("btn_Again");
        game.Player.Tap("AgainPanel/btn_Sure");
        game.Player.Wait(1);

        // Killed: nothing is saved on the way out.
        new HeadlessGame(store: game.Host.Store).Boot();
        Assert.Equal((Points, null), (PlayerDataProxy.Inst.Natural, FightDataProxy.Inst.BattleVo));
    }

    private HeadlessGame Return(Action<BattleVo> leaveRun)
    {
        HeadlessGame game = new HeadlessGame().EnterTown();
        // The run is edited before the restart, which carries it over to the start screen.
        leaveRun(FightDataProxy.Inst.BattleVo!);
        game = game.Restart().Boot();
        PublisherPlatform.Current = new PublisherPlatform { Ads = ads };
        return game;
    }
}
