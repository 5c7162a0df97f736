/*
 * Drives the debug controls of the town screen and the battle screen and checks their effect on
 * the running fight. The constructor turns debugging on, each test starts a level by countdown or
 * from the map, and button taps then do the work. Results are read from the fight's unit lists,
 * level state and technologies rather than from the screen alone.
 */
using Varnholt.Harness;

namespace Varnholt.Game.Tests.LogicUI;

public sealed class BattleDebugTests : BattleScreenTest
{
    public BattleDebugTests()
    {
        // The flag is set before the notice goes out, so whatever answers the notice already reads
        // the new value.
        App.isDebug = true;
        this.SendNotice(NoticeEvent.RELEASE_CHANGE);
    }

    private static int Enemies => Fight.blueUnitVos.Count(unit => unit.IsAlive());

    [Theory]
    [InlineData("CityMain")]
    [InlineData("EcsFightMain")]
    public void EitherPanelPausesSpawnsKillsAndSkips(string screen)
    {
        StartOn(screen);
        // The spawner is paused first; otherwise a wave arriving between the taps could upset the
        // exact counts below.
        Tap($"{screen}/btn_Debug", $"{screen}/btn_Loop", $"{screen}/btn_RVo");
        Assert.True(Fight is { WaveSpawner.isPauseSpawner: true, isShowRvoDebug: true });

        int before = Enemies;
        Tap($"{screen}/btn_AddBlue", $"{screen}/btn_AddRed");
        Assert.Equal(before + 2, Enemies);

        Tap($"{screen}/btn_Clear");
        Assert.Equal(0, Enemies);

        Tap($"{screen}/btn_Boss");
        Assert.True(Fight.ecsLevelVo!.isLastStep);
    }

    [Fact]
    public void TheCityPanelKillsThePlayersUnitsAndCloses()
    {
        List<EcsFightUnitVo> ours = [];
        // The list is refilled at each poll and kept from before the kill, so the check covers
        // those very units even if they leave redUnitVos afterwards.
        Player.WaitUntil(() => (ours = [.. Fight.redUnitVos.OfType<EcsFightUnitVo>()]).Count > 0, 60);

        Tap("btn_Debug", "btn_Clear2");
        Assert.DoesNotContain(ours, unit => unit.IsAlive());

        Tap("FightDebugContainer/btn_Close");
        Assert.False(Player.Sees("FightDebugContainer"));
    }

    [Fact]
    public void TheBattleScreenCastsTheTestSkillRunsFastAndWins()
    {
        StartFromMap();
        Player.WaitUntil(() => Enemies > 0, 30);
        Player.Hold(Player.PointOf("img_Skill"));
        Player.MoveTo(Display.Size / 2);
        // The victim's position is read only once the skill is being dragged, so the aim goes to
        // where it stands just before release.
        IEcsUnitVo victim = Fight.blueUnitVos[0];
        Player.MoveTo(Mayor.WindowPoint(victim.GetPosition()));
        Player.Release();
        Player.WaitUntil(() => !victim.IsAlive(), 0.7f);

        Tap("btn_Speed5");
        Assert.Equal(5, Clock.Scale);

        Tap("EcsFightMain/btn_Debug", "btn_WinLevel");
        Assert.True(Progress.IsCompleteLevel(FirstLevel));
    }

    /// <summary>
    /// The first string picks the screen; the remaining ones are gathered into taps, the route to
    /// the card choice.
    /// </summary>
    [Theory]
    [InlineData("CityMain", "btn_GM", "btn_AddSkill")]
    [InlineData("CityMain", "btn_Debug", "FightDebugContainer/btn_Technology")]
    [InlineData("EcsFightMain", "EcsFightMain/btn_Technology")]
    public void EachRoadLeadsToACardThatCanBeTaken(string screen, params string[] taps)
    {
        StartOn(screen);

        Tap(taps);
        Game.Settle().Host.Run(1);
        List<TechnologyId> taken = [];
        // Listening starts only after the route has been walked, so the one notice expected below
        // comes from taking the card.
        this.RegistNotice<TechnologyId>(true, NoticeEvent.ECS_TECHNOLOGY_CHANGE, taken.Add);
        Tap("CardChooseMain/list_Skill/0");
        Player.WaitUntil(() => !Player.Sees("CardChooseMain"));

        Assert.True(TechnologyDataProxy.Inst.HasStudyTechnology(Assert.Single(taken)));
    }

    [Fact]
    public void TheCardChoiceRaisesEachClassToItsTop()
    {
        StartByCountdown();
        Game.OpenModule<Panel>(ModuleName.CardChoose);
        Tap("CardChooseMain/btn_Debug");

        for (int troops = 1; troops <= 4; troops++)
        {
            Tap($"btn_StudyAll_{troops}");
            var cards = DicManager.Inst.TechnologyDicTable.GetTechnologyDicVoByTypeAndEffectTarget(TechnologyType.DanJu, troops);
            // Needed because the next check would pass on an empty list without comparing
            // anything.
            Assert.NotEmpty(cards);
            // A card that was never studied gives null, which differs from its top level and
            // fails.
            Assert.All(cards, card => Assert.Equal(card.MaxLv, TechnologyDataProxy.Inst.GetTechnologyVoById(card.Id)?.lv));
        }
    }

    private void StartOn(string screen)
    {
        if (screen == "CityMain")
            StartByCountdown();
        else
            StartFromMap();
    }
}
