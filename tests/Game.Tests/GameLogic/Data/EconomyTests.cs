/*
 * Checks the town's economy: production, recruiting, growing, eating, wonder building and the
 * calendar. A test places buildings, puts goods in the bag, moves time on with Ticks or Days, and
 * then reads the buildings, the bag and what World recorded. World only notes requests for
 * carriers, so a test that needs a delivery has to make it by hand. The expected numbers come from
 * the game's tables, so a change of balance there shows up here.
 */
namespace Varnholt.Game.Tests.State;

public sealed class EconomyTests : StateTest
{
    [Fact]
    public void A_workshop_fetches_produces_for_fifteen_ticks_and_sends_its_batch()
    {
        BuildVo sawmill = Place(BuildIds.Sawmill, people: 1);
        Ticks(1);
        Assert.Empty(World.Carriers);

        Bag.AddItem(ItemID.WOOD, 2);
        Ticks(5);
        Assert.Equal([ForgeTarget.TAKE], World.Carriers);

        // No carrier ever arrives here, so the test does its work: it stores the wood and clears
        // the flag that holds the workshop back.
        sawmill.CacheMaterial(new ItemVo(ItemID.WOOD, 2));
        sawmill.isWaitResGet = false;
        Ticks(15);
        Assert.True(sawmill.isProducing);
        // Fifteen ticks after the delivery the batch is still being made; the sixteenth finishes
        // it and asks for the second carrier.
        Ticks(1);
        Assert.Equal([ForgeTarget.TAKE, ForgeTarget.SEND], World.Carriers);
        Assert.Equal((ItemIds.Plank, 1), (sawmill.cacheProduces.Single().itemId, sawmill.cacheProduces.Single().num));
    }

    [Fact]
    public void Resting_yields_a_batch_only_when_one_was_being_made()
    {
        BuildVo sawmill = Place(BuildIds.Sawmill, people: 1);
        sawmill.CacheMaterial(new ItemVo(ItemID.WOOD, 2));
        Ticks(1);
        Town.BuildAbandonProduce(sawmill);
        // The second rest finds no batch under way, so it must not add another.
        Town.BuildAbandonProduce(sawmill);
        Assert.Single(sawmill.cacheProduces);
    }

    /// <summary>
    /// Three people at 10 food each leave 70 of 100. Doubled food takes 20 each, which leaves 40,
    /// and halves the wait from 2 to 1.
    /// </summary>
    [Theory]
    [InlineData(false, 70, 2f)]
    [InlineData(true, 40, 1f)]
    public void The_hall_raises_people_until_the_town_is_full(bool doubleFood, int foodLeft, float seconds)
    {
        BuildVo hall = Place(BuildIds.Hall);
        Bag.AddItem(ItemID.FOOD, 100);
        Town.UseDoubleFoodRecurit = doubleFood;
        Ticks(1);
        Assert.Equal((0, seconds), (hall.unitNum, hall.recruitNeedTime));
        Ticks(100);
        Assert.Equal((3, foodLeft), (Town.currentPeopleNum, Bag.GetItemNum(ItemID.FOOD)));
    }

    [Fact]
    public void A_recruit_in_training_is_counted_once_across_a_save()
    {
        Place(BuildIds.Hall, people: 1);
        Place(BuildIds.InfantryCamp);
        Ticks(5);
        SaveAndRestart();

        BuildVo camp = Town.GetBuildVo(BuildIds.InfantryCamp)!;
        // The recruit already counts in unitNum while training, but not yet in TrainedUnitNum.
        Assert.Equal((1, 0), (camp.unitNum, camp.TrainedUnitNum));
        Ticks(11);
        Assert.Equal((1, 1, 1), (camp.unitNum, camp.TrainedUnitNum, World.UnitHomes.Count));
    }

    [Fact]
    public void Resting_during_a_recruitment_neither_makes_nor_loses_people()
    {
        BuildVo hall = Place(BuildIds.Hall, people: 1);
        BuildVo camp = Place(BuildIds.InfantryCamp, people: 1);
        Ticks(5);
        Town.ChangeAllUnitToHuman(camp);
        // The hall's one person had left to train, so the camp held two. Resting sends both back,
        // the half-trained one included.
        Assert.Equal((2, 0), (hall.unitNum, camp.unitNum));

        Ticks(100);
        Assert.Equal((0, 2, 2), (hall.unitNum, camp.unitNum, World.UnitHomes.Count));
    }

    [Fact]
    public void Fields_ripen_are_picked_and_regrow_the_day_after()
    {
        Player.UnlockTechnology(TechIds.PlantYield, 1);
        // A talent takes effect only when the technologies are initialised again, so this must
        // come before the buildings are placed.
        TechnologyManager.Inst.Init();
        BuildVo farm = Place(BuildIds.Farmland);
        Assert.Equal(13, Place(BuildIds.Forest).resStepVo!.produceNum);
        Assert.Null(Town.GetNearestResBuild(BuildResType.Food, Vector3.Zero));

        Ticks(50);
        Days(1);
        Assert.True(farm.resStepVo!.IsGrowComplete);
        Assert.Same(farm, Town.GetNearestResBuild(BuildResType.Food, Vector3.Zero));
        // The field bears 9: the first pick gets the 5 it asks for, the second only the 4 that are
        // left.
        Assert.Equal((5, 4), (Town.PickBuildRes(farm, 5), Town.PickBuildRes(farm, 5)));
        Days(1);
        Assert.Equal(0, farm.resStepVo.growStep);
    }

    [Fact]
    public void Soldiers_eat_double_and_the_fraction_is_free()
    {
        Place(BuildIds.Hall, people: 19);
        Place(BuildIds.InfantryCamp, people: 20);
        Bag.AddItem(ItemID.FOOD, 10);
        Days(2);
        // 19 townspeople at 1 and 20 soldiers at 2 make 59. Two days take only 2 food from the
        // bag, one whole unit a day.
        Assert.Equal((59, 8), (Town.foodCost, Bag.GetItemNum(ItemID.FOOD)));
    }

    [Fact]
    public void A_wonder_advances_only_on_paid_unpaused_days()
    {
        BuildVo site = Place(BuildIds.Pagoda);
        List<MiracleVo> finished = Listen<MiracleVo>(NoticeEvent.BUILD_MIRACLE_SUC);
        Bag.AddItem(ItemID.STONE, 9);
        Days(3);
        Town.PauseMiracle(site.gridIndex);
        Bag.AddItem(ItemID.STONE, 9);
        Days(3);
        // Nine stone paid for one day only, and the paused days add nothing although there is
        // stone again.
        Assert.Equal(1, Town.MiracleVoList[0].progress);

        Town.RecoverMiracle(site.gridIndex);
        Days(3);
        // 18 stone less the 8 left is 10, which fits two paid days at 5 each.
        Assert.Equal((1, 8), (finished.Single().miracleLevel, Bag.GetItemNum(ItemID.STONE)));
        Town.DestoryBuild(site);
        Assert.Empty(Town.MiracleVoList);
    }

    [Fact]
    public void The_calendar_rolls_over_in_order_and_stands_still_while_paused()
    {
        TimeDataProxy clock = TimeDataProxy.Inst;
        Days(359);
        List<(string, int, int, int)> heard = [];
        // The listeners are registered in the reverse of the expected order, so the order heard
        // comes from the clock and not from registration.
        foreach (string notice in (string[])[NoticeEvent.TIME_ONE_YEAR, NoticeEvent.TIME_ONE_MONTH, NoticeEvent.TIME_ONE_DAY])
            NoticeManager.Inst.RegistNotice(true, notice, () => heard.Add((notice, clock.year, clock.month, clock.day)));
        Days(1);
        clock.PauseTime();
        Days(5);

        // Every listener already reads the new date: the top bar never shows a 31st.
        Assert.Equal(
            [(NoticeEvent.TIME_ONE_DAY, 1, 1, 1), (NoticeEvent.TIME_ONE_MONTH, 1, 1, 1), (NoticeEvent.TIME_ONE_YEAR, 1, 1, 1)],
            heard);
        // Game time starts at 1, so 360 days lead to 361, the first day of year 1. The five paused
        // days do not count.
        Assert.Equal((1, 1, 1, 361), (clock.year, clock.month, clock.day, clock.GameTime));
    }
}
