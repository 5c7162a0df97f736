/*
 * Checks how a run ends: the result screen for a loss or the last win, the points paid out as
 * talent, and the videos that double them or earn coins. WinTheRun and AskToEnd bring a test to
 * the result and to its end button, both waiting for the entrance to finish. Fake ads hold back a
 * video's answer until the test gives it, so a choice can be made before it arrives. A run is over
 * once BattleVo is null.
 */
using Varnholt.Game.Tests.Core;
using Varnholt.Harness;
using Varnholt.Publisher;

namespace Varnholt.Game.Tests.LogicUI;

public sealed class RunResultTests : CityScreenTest
{
    private const int Points = 7;

    private readonly FakeAds ads = new();

    /// <summary>
    /// The base constructor has already entered the town by now, so the fake ads are in place
    /// before any test asks for a video.
    /// </summary>
    public RunResultTests() => PublisherPlatform.Current = new PublisherPlatform { Ads = ads };

    private static int Talent => PlayerDataProxy.Inst.Natural;

    [Fact]
    public void A_lost_run_pauses_waits_for_its_entrance_and_pays_its_points()
    {
        Run.rewardPoint = Points;
        this.SendNotice(NoticeEvent.ECS_LEVEL_FAILED);
        // Clicked directly while the entrance still plays. The click must do nothing: neither the
        // question about the points nor btn_Keep may show.
        City.fightResult!.btn_New.Click();
        Assert.False(Player.Sees("AlertPanel") || Player.Sees("btn_Keep"));
        Assert.Equal(0, Clock.Scale);

        AskToEnd();
        // Turns down the video, so the points are paid once: 7, not 14.
        Player.Tap("btn_Cancel");
        Game.Settle();
        Assert.Equal((Points, null), (Talent, FightDataProxy.Inst.BattleVo));
        Assert.False(Player.Sees("FightResult"));
        Assert.NotEqual(0, Clock.Scale);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(Points)]
    public void An_ended_run_and_its_points_are_on_the_disk_within_a_second(int points)
    {
        Run.rewardPoint = points;
        DataFileManager.Inst.SaveFile();
        this.SendNotice(NoticeEvent.ECS_LEVEL_FAILED);
        AskToEnd();
        // With no points there is nothing to double, so the run ends without the question and
        // there is no btn_Cancel to tap.
        if (points > 0)
            Player.Tap("btn_Cancel");
        Player.Wait(1);

        // Killed: nothing is saved on the way out.
        new HeadlessGame(store: Game.Host.Store).Boot();
        Assert.Equal((points, null), (Talent, FightDataProxy.Inst.BattleVo));
    }

    [Fact]
    public void Only_the_last_win_shows_the_result_and_playing_on_never_shows_it_again()
    {
        // The run is still at its first level, so this win is not the last and no result is made.
        this.SendNotice(NoticeEvent.ECS_LEVEL_COMPLETE);
        Assert.Null(City.fightResult);

        WinTheRun();
        Player.Tap("btn_Keep");
        this.SendNotice(NoticeEvent.ECS_LEVEL_COMPLETE);
        Assert.True(Run.isFightForever);
        Assert.False(Player.Sees("FightResult"));
        Assert.Equal(1, Clock.Scale);
    }

    [Fact]
    public void A_run_that_falls_after_its_victory_ends_on_the_victory_and_the_wave_it_fell_to()
    {
        (Run.isComplete, Run.isFightForever, Run.levelStep) = (true, true, Run.levelDicVos.Count + 4);
        this.SendNotice(NoticeEvent.ECS_LEVEL_FAILED);
        Player.WaitUntil(() => City.fightResult!.showComplete);

        // The step was set four past the number of levels, while a last win leaves it one past, so
        // the run fell to the third wave after its victory.
        Assert.Equal(LanguageUtl.GetL(LanIds.FellAfterVictory, 3), Player.Read("txt_Endless"));
        Assert.Equal((true, false, true), (Player.Sees("title_FellAfterVictory"), Player.Sees("title_Lost"), Player.Sees("凯旋而归")));
    }

    [Fact]
    public void The_screens_that_end_a_run_warn_of_the_expeditions_it_drops()
    {
        this.SendNotice(NoticeEvent.ECS_LEVEL_FAILED);
        Assert.Equal("", Player.Read("txt_Expeditions"));

        FightDataProxy.Inst.AddHookVo(new HookVo { chapterId = 1, totalTime = 60 });
        // This one has run its full time but has not been collected. It is lost with the run as
        // well, so the warning counts 2.
        FightDataProxy.Inst.AddHookVo(new HookVo { chapterId = 2, totalTime = 60, durTime = 60 });
        string warning = LanguageUtl.GetL(LanIds.ExpeditionsDropped, 2);
        City.fightResult!.ShowFail();
        Assert.Equal(warning, Player.Read("txt_Expeditions"));

        var again = GameLogic.LogicUI.Common.UI_AgainPanel.CreateInstance();
        again.ShowPanelInfo(Points, null);
        // Shown twice on purpose: if the warning were added to the text already there, it would
        // stand twice and the ending below would not match.
        again.ShowPanelInfo(Points, null);
        Assert.EndsWith($"保留。\n{warning}", again.txt_Warning.Text);
    }

    [Fact]
    public void A_lost_levels_own_result_is_taken_before_the_runs_comes_in()
    {
        Fight.StartLevel(Run.GetCurrentLevelVo(), removeTechnology: false);
        Player.Wait(0.5f);
        Fight.LevelFailed(isAbadon: false);
        Player.Wait(0.5f);
        Assert.Equal((true, false), (Player.Sees("EcsFightRewardPanel"), Player.Sees("FightResult")));

        // The run's result waits behind the level's own panel and only comes in once this reward
        // is taken.
        Player.Tap("EcsFightRewardPanel/btn_Reward");
        AskToEnd();
        Assert.False(Player.Sees("EcsFightRewardPanel"));
    }

    [Fact]
    public void The_advisers_dialog_makes_way_for_a_level_that_ends_under_it()
    {
        GuideDataProxy.Inst.NextGuide(GuideIds.VisitDialog);
        Player.WaitFor("DialogShow");
        Fight.StartLevel(Run.GetCurrentLevelVo(), removeTechnology: false);
        Fight.EnemyAllDead();
        Fight.CompleteLevel();
        Player.Wait(0.5f);
        Assert.Equal((true, false), (Player.Sees("EcsFightRewardPanel"), Player.Sees("DialogShow")));

        // The dialog was only set aside and has to return once the reward is taken.
        Player.Tap("EcsFightRewardPanel/btn_Reward");
        Player.WaitFor("DialogShow", 1);
    }

    [Fact]
    public void The_result_lies_over_an_open_window()
    {
        Game.OpenModule<Panel>(ModuleName.General);
        this.SendNotice(NoticeEvent.ECS_LEVEL_FAILED);
        // The tap has to reach the result's button through the open window's place on the screen;
        // the run ends only if it does.
        AskToEnd();
        Assert.Null(FightDataProxy.Inst.BattleVo);
    }

    [Theory]
    [InlineData(null, 2 * Points, false)]
    [InlineData("btn_Cancel", Points, false)]
    [InlineData("btn_Keep", 0, true)]
    public void A_video_doubles_the_points_unless_its_answer_comes_too_late(string? choice, int talent, bool runsOn)
    {
        WinTheRun();
        AskToEnd();
        Player.Tap("btn_Sure");
        // Asking for the video closed the question, so it has to be opened again before btn_Cancel
        // can be tapped. btn_Keep is on the result itself and needs no question.
        if (choice == "btn_Cancel")
            AskToEnd();
        if (choice is not null)
            Player.Tap(choice);

        // The answer comes last. With no choice made it pays 2 * 7 = 14. After btn_Cancel the 7
        // already paid stay as they are, and after btn_Keep the run goes on and nothing is paid.
        ads.WatchLatest(Game.Host);
        Assert.Equal((talent, runsOn), (Talent, FightDataProxy.Inst.BattleVo is not null));
    }

    [Fact]
    public void A_video_earns_coins()
    {
        Player.Tap("btn_VideoCoin");
        Player.Tap("btn_Sure");
        ads.WatchLatest(Game.Host);
        Assert.Equal(ConfigUtl.GetConfig<int>(ConfigIds.VideoCoins), Bag.GetItemNum(ItemID.COIN));
    }

    /// <summary>
    /// The step has to be past the last level before the notice is sent, or the win counts as an
    /// ordinary one and no result appears.
    /// </summary>
    private void WinTheRun()
    {
        (Run.rewardPoint, Run.levelStep) = (Points, Run.levelDicVos.Count + 1);
        this.SendNotice(NoticeEvent.ECS_LEVEL_COMPLETE);
        Player.WaitUntil(() => City.fightResult!.showComplete);
    }

    private void AskToEnd()
    {
        // The button does nothing until the entrance has finished, so an earlier tap would be
        // lost.
        Player.WaitUntil(() => City.fightResult!.showComplete);
        Player.Tap("FightResult/btn_New");
    }
}
