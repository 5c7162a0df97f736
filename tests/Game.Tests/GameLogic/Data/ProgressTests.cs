/*
 * Checks what moves a player forward: levels, records, expeditions, technologies, talents,
 * achievements and tutorial gifts. Tests call the proxies directly with chosen times or days, and
 * read the result from the proxy, from the notices collected by Listen, or from the requests World
 * recorded. Listen has to come before the action, since it collects only what is announced
 * afterwards.
 */
namespace Varnholt.Game.Tests.State;

public sealed class ProgressTests : StateTest
{
    [Fact]
    public void The_countdown_starts_each_level_once_unless_the_run_is_endless()
    {
        Fights.StartNewBattle(1);
        // Ten rounds are far more than three levels need, so a level started twice, or a start
        // after the last one, would show.
        for (int i = 0; i < 10; i++)
            Fights.FightComing(31);
        Assert.Equal([1, 2, 3], World.StartedLevels);
        Assert.True(Fights.BattleVo!.IsLastLevel);

        Fights.BattleVo.isFightForever = true;
        Fights.FightComing(60);
        // In an endless run the last level starts again instead of the countdown stopping.
        Assert.Equal([1, 2, 3, 3], World.StartedLevels);
    }

    [Fact]
    public void A_level_saved_while_under_way_starts_over()
    {
        Fights.StartNewBattle(1);
        Fights.FightComing(60);
        SaveAndRestart();
        Fights.CheckRecoverFight();
        // The step already points at 2 once level 1 has started, so recovery has to start the
        // level before the step.
        Assert.Equal((1, 2), (World.StartedLevels.Single(), Fights.BattleVo!.levelStep));
    }

    [Fact]
    public void Records_only_improve_and_progress_never_falls()
    {
        // 120 is the first record, an equal time is none, 90 beats it, and -1 is refused although
        // it is smaller.
        Assert.Equal([true, false, true, false], new[] { 120, 120, 90, -1 }.Select(time => Fights.CompleteEcsFight(9, time)));
        Assert.Equal(1, Fights.GetMaxCompleteLevelId());
        Fights.CompleteEcsFight(3, 10);
        Fights.CompleteEcsFight(2, 10);
        // Completing level 2 after level 3 must not lower the highest level.
        Assert.Equal(3, Fights.GetMaxCompleteLevelId());
    }

    [Fact]
    public void An_expedition_reports_its_end_once()
    {
        List<int> ended = Listen<int>(NoticeEvent.ECS_HOOK_COMPLETE);
        Fights.AddHookVo(new HookVo { chapterId = 4, totalTime = 900, durTime = 899.5f });
        Fights.HookRun(1);
        Fights.HookRun(1);
        // 899.5 + 1 passes the total of 900. The second run finds the expedition over and neither
        // adds time nor reports it again.
        Assert.Equal((4, 900.5f), (ended.Single(), Fights.GetHookVo(4)!.durTime));
    }

    [Fact]
    public void The_highest_level_of_a_technology_counts_at_once_but_a_talent_waits_for_the_next_scene()
    {
        Technologies.UnlockTechnology(TechIds.InfantryHp, 3);
        Technologies.UnlockTechnology(TechIds.InfantryHp, 1);
        Player.UnlockTechnology(TechIds.PlantYield, 1);
        // The 15 percent belong to level 3; unlocking level 1 later neither replaces nor adds to
        // it. The talent still counts 0 because nothing has initialised the technologies since.
        Assert.Equal((15, 0), (TechnologyManager.Inst.BuBingHpAddPercent, TechnologyManager.Inst.ResAdd1));
        Assert.Equal([TechIds.InfantryHp, TechIds.InfantryHp], World.AppliedTechnologies);
    }

    [Fact]
    public void Some_technologies_bring_others_along()
    {
        List<TechnologyId> unlocked = Listen<TechnologyId>(NoticeEvent.TECHNOLOGY_UNLOCK);
        Technologies.UnlockTechnology(TechIds.HatDrops, 1);
        Technologies.UnlockTechnology(TechIds.BuffDropRate, 1);
        // Two unlocks raise seven notices, one for each technology that came along.
        Assert.Equal([607004, 607006, 607007, 606001, 606002, 606003, 606004], unlocked.Select(id => (int)id));
    }

    [Fact]
    public void A_reset_refunds_every_talent()
    {
        Player.AddNatural(30);
        // 30 less 20 leaves 10, so a price of 11 is refused and takes nothing.
        Assert.Equal((true, false), (Player.UseNatural(20), Player.UseNatural(11)));
        Player.UnlockTechnology(TechIds.PlantYield, 1);
        Player.ResetNatural();
        Assert.Equal((30, false), (Player.Natural, Player.HasUnlockTechnology(TechIds.PlantYield)));
        Assert.Empty(Player.UnLockTechnologyVoList);
    }

    [Fact]
    public void The_account_keeps_the_earliest_day_of_an_achievement()
    {
        foreach (int day in (int[])[35, 40, 30, 32])
        {
            TimeDataProxy.Inst.ChangeTime(day);
            AchievementDataProxy.Inst.AddNewAchievement(AchievementId.ID_10001, 5, 2);
        }

        // Day 40 does not replace 35, day 30 does, and 32 comes too late. The day is stored first,
        // before the two arguments.
        Assert.Equal("30,5,2", Player.GetAchievementVo(AchievementId.ID_10001)!.args);
    }

    [Fact]
    public void Tutorial_steps_hand_out_their_gifts()
    {
        GuideDataProxy.Inst.NextGuide(GuideIds.LandGift);
        GuideDataProxy.Inst.NextGuide(GuideIds.GoodsGift);
        Assert.Equal((12, 4, 9), (Bag.AllLand, Bag.GetItemNum(ItemIds.Cloth), Bag.GetItemNum(ItemID.COIN)));
    }
}
