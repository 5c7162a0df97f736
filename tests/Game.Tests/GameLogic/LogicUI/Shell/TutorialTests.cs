/*
 * Plays the tutorial from a new game to its Finished step, once with fights begun from the map and
 * once from the town's own button. FoundTheTown enters the town, Win fights a level, and
 * HearLesson checks the guide step before and after a dialog is tapped away. The order of calls is
 * the tutorial's own: each lesson is due only after the win or action before it. Between later
 * levels GrowTheTown lets the steward build until the countdown is nearly out.
 */
using Varnholt.Harness;

namespace Varnholt.Game.Tests.LogicUI.Shell;

/// <summary>A new player does as the adviser says, by the pointer alone and with nothing but what the town earns.</summary>
public sealed class TutorialTests
{
    /// <summary>
    /// The step stays at Forming through the levels before this one, and winning this one brings on
    /// the upgrade lesson.
    /// </summary>
    private const int LastLesson = 6;

    // Early enough for the player, and not the countdown, to start the level.
    private const float SecondsToSpare = 25;

    private readonly HeadlessGame game = new HeadlessGame().Boot();
    private readonly Steward steward = new(BuildOrders.WholeRun);

    private static GuideId Step => GuideDataProxy.Inst.CurrentGuideId;

    private static EcsFightManager Fight => EcsFightManager.Inst;

    private static BattleVo Run => FightDataProxy.Inst.BattleVo!;

    private ScriptedPlayer Player => game.Player;

    private Hands Hands => new(game);

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void TheTutorialIsFollowedToItsEnd(bool fightsFromMap)
    {
        FoundTheTown();
        Assert.Equal(GuideIds.NotStarted, Step);

        // A new run's first fight is expected to have level id 2, so the loop below goes on from
        // 3.
        Win(2, fightsFromMap);
        HearLesson(GuideIds.VisitDialog, ModuleName.General, GuideIds.Visiting);
        Hands.Visit();

        // This dialog opens its screen without moving the guide on, so the same step is expected
        // after it. Studying the technology is what leads to the formation lesson.
        HearLesson(GuideIds.TechnologyDialog, ModuleName.EcsTechnology, GuideIds.TechnologyDialog);
        Player.Tap($"t_{(int)TechIds.FormationSlots}");
        Player.Tap("TechnologyStudyPanel/btn_Study");

        HearLesson(GuideIds.FormationDialog, ModuleName.EcsFight, GuideIds.Forming);
        Hands.Field(GeneralDataProxy.Inst.autoIndexs[1]);
        Assert.Equal(2, Fight.Formation.GetGeneralInFormationNums());

        for (int level = 3; level <= LastLesson; level++)
        {
            Assert.Equal(GuideIds.Forming, Step);
            GrowTheTown();
            if (fightsFromMap)
                BeatOffTheCountdown();
            Win(level, fightsFromMap);
        }

        HearLesson(GuideIds.UpgradeDialog, ModuleName.General, GuideIds.Finished);
        game.Restart().Boot();
        Assert.Equal(GuideIds.Finished, Step);
    }

    private void FoundTheTown()
    {
        // Half the sixty frames a second that the host otherwise runs at, so this long playthrough
        // takes half as many steps.
        game.Host.FrameTime = 1f / 30;
        Player.Tap("btn_Ok");
        Player.Wait(2);
        Player.TapAt(Display.Size / 2);
        Player.WaitUntil(() => GameManager.Inst.isGameRun);
        game.Settle();
    }

    private void GrowTheTown()
    {
        while (Run.warningTime > SecondsToSpare)
        {
            steward.Act(Hands);
            Player.Wait(Playthrough.UsualPause);
        }
    }

    /// <summary>The map's wins do not move the run on, and its next level would replace one begun just before it.</summary>
    private void BeatOffTheCountdown()
    {
        Hands.ShowBareTown();
        // GrowTheTown stops with at most 25 seconds left on the countdown, so 26 are enough for
        // the level to start by itself.
        Player.WaitUntil(() => Fight.isRunning, SecondsToSpare + 1);
        FightItOut();
    }

    private void Win(int level, bool fromMap)
    {
        Hands.ShowBareTown();
        string[] road = fromMap ? ["btn_Ecs", "chapter_1", "btn_Start"] : ["controls/btn_Fight"];
        foreach (string button in road)
            Player.Tap(button);
        Player.WaitUntil(() => Fight.isRunning);
        // The abandon button tells the two kinds of fight apart: it is there in a map fight and
        // missing in the town's.
        Assert.Equal((level, fromMap), (Fight.ecsLevelVo!.levelDicVo.Id, Player.Sees("EcsFightMain/btn_Abandon")));

        FightItOut();
        // A run that has not failed does not prove a win, so the level itself must also be
        // recorded as complete.
        Assert.True(FightDataProxy.Inst.IsCompleteLevel(level), $"Level {level} was cut short.");
    }

    private void FightItOut()
    {
        Player.WaitUntil(() => !Fight.isRunning, 400);
        Assert.False(Run.isFail, $"{Fight.ecsLevelVo!.levelDicVo.Name} was lost.");
        Player.Tap("EcsFightRewardPanel/btn_Reward");
    }

    private void HearLesson(GuideId lesson, string screen, GuideId next)
    {
        Assert.Equal(lesson, Step);
        // A dialog ignores a tap that comes too soon after it appears.
        Player.Wait(1);
        Player.Tap("DialogShow");

        Assert.Equal(next, Step);
        Assert.True(GameUIManager.Inst.HasOpen(screen), $"{lesson} did not open {screen}.");
    }
}
