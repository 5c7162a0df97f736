/*
 * Follows the people of a town through their daily work: strolling, gathering, carrying, herding,
 * trading, mustering and dying. Each test gives itself the buildings it needs through Mayor, rests
 * those that would hire on their own and would spoil a count, and then waits for a state to be
 * reached. Most of them read the lists of UnitVoManager or the bag afterwards, and some listen to
 * notices for events that leave no state behind.
 */
using Varnholt.Harness;

namespace Varnholt.Game.Tests.Logic;

public class TownLifeTests : TownTest
{
    [Fact]
    public void TheHallsPeopleWalkToThePlazaAndStayAboutIt()
    {
        Vector3 plaza = BuildDataProxy.Inst.GetBuildVo(BuildIds.Plaza)!.Center;

        Await(() => Units.Humans.Exists(person => Vector3.Distance(person.GetPosition(), plaza) < 10));
        EcsFightUnitVo idler = Units.Humans.MinBy(person => Vector3.Distance(person.GetPosition(), plaza))!;

        // An hour's strolls, without the rests between them.
        for (int stroll = 0; stroll < 200; stroll++)
        {
            // Ends the rest at once, so that the next stroll begins; a wait above zero in the line
            // below shows that this stroll is over.
            idler.humanAi!.walkWait = 0;
            Await(() => idler.humanAi is { walkWait: > 0, taskState: TaskState.Tasking });
            Assert.InRange(Vector3.Distance(idler.GetPosition(), plaza), 0, 30);
        }
    }

    [Theory]
    [InlineData(BuildIds.WoodcutterHut, ItemID.WOOD)]
    [InlineData(BuildIds.FarmerHut, ItemID.FOOD)]
    [InlineData(BuildIds.QuarrymanHut, ItemID.STONE)]
    [InlineData(BuildIds.MinerHut, ItemID.IRON)]
    public void AHutRecruitsGatherersWhoBringLoadAfterLoadToTheHall(BuildId hut, ItemID goods)
    {
        List<(BuildId, ItemID, int)> loads = [];
        this.RegistNotice<BuildVo, ItemID, int>(
            true, NoticeEvent.BUILD_RES_ITEM_GET, (to, item, count) => loads.Add((to.buildId, item, count)));

        BuildVo build = Mayor.Gift(hut);
        // More loads than the hut has gatherers means that at least one of them has come twice:
        // with 3 gatherers, the fourth load proves it.
        Await(() => loads.Count > build.unitMaxNum, 400);

        Assert.All(loads, load => Assert.Equal((BuildIds.Hall, goods, 5), load));
    }

    [Theory]
    [InlineData(BuildIds.WoodcutterHut, BuildIds.Forest)]
    [InlineData(BuildIds.FarmerHut, BuildIds.Farmland)]
    public void AFieldThatIsHemmedInDoesNotBringTheGatheringToAHalt(BuildId hut, BuildId field)
    {
        BuildVo hemmedIn = Mayor.Gift(field, Meadow);
        // Each wall is asked for at the field's centre and so takes free ground close about it;
        // eight close the field in.
        for (int neighbour = 0; neighbour < 8; neighbour++)
            Mayor.Gift(BuildIds.WoodWall, hemmedIn.Center);
        // The field must have something to gather before the gatherer looks for one, or he would
        // pass it over for that reason.
        Await(() => hemmedIn.resStepVo!.produceNum > 0);

        WorkAI gatherer = Mayor.Staff(Mayor.Gift(hut, Meadow)).workAi!;

        // Choosing the field is not enough; he must also have come away from it with a load.
        Await(() => gatherer.targetBuildVo == hemmedIn && gatherer.carryNum > 0, 30);
    }

    [Fact]
    public void ARestingHutSendsItsGatherersBackToTheHallAndHiresAgainWhenWoken()
    {
        // A resting hall sends out no new people, so the one person counted below can only be the
        // gatherer who came back.
        Hall.isRest = true;
        BuildVo hut = Mayor.Gift(BuildIds.WoodcutterHut);
        Mayor.Staff(hut);

        Town.BuildRest(hut);
        Host.Run(5);
        Assert.Equal((0, 1), (Units.Workers.Count, Units.HumanNum));

        // The same person is hired again: one worker more, one idler fewer.
        Town.BuildWork(hut);
        Await(() => Units.Workers.Count == 1 && Units.HumanNum == 0);
    }

    [Fact]
    public void AWorkshopIsSuppliedByOneCarrierWhoAlsoBringsItsGoodsToTheBag()
    {
        BuildVo sawmill = Mayor.Gift(BuildIds.Sawmill);
        Bag.AddItem(ItemID.WOOD, 100);
        int wood = Bag.GetItemNum(ItemID.WOOD);

        // A second carrier also ends the wait, and then the missing planks fail the test at once
        // instead of after the full time.
        Await(() => Units.Carriers.Count > 1 || Bag.GetItemNum(ItemIds.Plank) > 0);

        // The carrier takes the next batch's wood on the trip that delivers the first planks.
        Assert.Equal(sawmill.produces[0].num, Bag.GetItemNum(ItemIds.Plank));
        // Two batches of wood are gone, though only one batch of planks has come in.
        Assert.Equal(wood - 2 * sawmill.resources[0].num, Bag.GetItemNum(ItemID.WOOD));
    }

    [Fact]
    public void CattleStayInTheirPenUntilTheButcherFetchesOne()
    {
        Bag.AddItem(ItemID.FOOD, 1000);
        BuildVo pen = Mayor.Gift(BuildIds.CattlePen, Meadow);
        EcsFightUnitVo cow = Mayor.Staff(pen);
        // Time enough for the cow to wander out if the pen did not hold it.
        Host.Run(20);
        Assert.Contains(GridCell.At(cow.GetPosition()).Key, pen.occupyGridList);

        BuildVo butchery = Mayor.Gift(BuildIds.Butchery, Meadow);
        // The butchery can produce only once it has its animal, so by then the cow must be off the
        // list.
        Await(() => butchery.isProducing);

        Assert.DoesNotContain(cow, Units.Animals);
    }

    [Fact]
    public void ACaravanLeavesWithGoodsAndComesBackWithCoins()
    {
        Bag.AddItem(ItemIds.Porcelain, 500);
        Mayor.Gift(BuildIds.TradeStation);
        int coins = Bag.GetItemNum(ItemID.COIN);
        // The walks are noted as they end, because by the time the coins are in, the caravan is
        // home again.
        List<Vector3> walksEnded = [];
        this.RegistNotice<EcsFightUnitVo>(
            true, NoticeEvent.WORKER_STATION_TALK_HIDE, caravan => walksEnded.Add(caravan.GetPosition()));

        Await(() => Bag.GetItemNum(ItemID.COIN) > coins, 600);

        Assert.Contains(walksEnded, end => Vector3.Distance(end, Town.stationEventPosition) < 2);
        Assert.True(Bag.GetItemNum(ItemIds.Porcelain) < 500);
    }

    [Fact]
    public void SoldiersMusterInTheirCampThenAtTheFlagAndCloseRanksBehindAFallenMan()
    {
        BuildVo camp = Mayor.Gift(BuildIds.InfantryCamp, Meadow);
        // The camp rests, so the three men staffed by hand remain the whole squad and the gap is
        // not filled by a recruit.
        camp.isRest = true;
        EcsFightUnitVo[] squad = [Mayor.Staff(camp), Mayor.Staff(camp), Mayor.Staff(camp)];
        AwaitAt(squad[0], camp.Center + new Vector3(-3, 0, 1));

        Vector3 flag = Mayor.Gift(BuildIds.RallyFlag, Meadow + new Vector3(30, 0, 0)).Center;
        // The first man stands 2.5 to the right of the flag's middle and the third 5 further out,
        // at 7.5; the second has the place to the left.
        AwaitAt(squad[0], flag + new Vector3(2.5f, 0, 3));
        AwaitAt(squad[2], flag + new Vector3(7.5f, 0, 3));

        squad[0].hp = 0;
        AwaitAt(squad[2], flag + new Vector3(2.5f, 0, 3));
        // The last man steps into the gap and the others keep their places, so the order is third,
        // second.
        Assert.Equal([squad[2], squad[1]], Units.RallyPointSoldiers(1));
    }

    [Theory]
    [InlineData(FormationType.TYPE1, 1, -2.5f, 3)]
    [InlineData(FormationType.TYPE1, 11, -27.5f, 3)]
    [InlineData(FormationType.TYPE1, 12, 2.5f, 8)]
    [InlineData(FormationType.TYPE2, 12, 2.5f, -8)]
    public void AFormationFillsFromTheMiddleTwelveToARow(FormationType formation, int rank, float x, float z)
    {
        BuildVo camp = Mayor.Gift(BuildIds.InfantryCamp, Meadow);
        camp.rallyPointVo!.formationType = formation;
        // An archer is in the town as well; the expected places show that he takes no rank ahead
        // of the infantry.
        Mayor.Staff(Mayor.Gift(BuildIds.ArcherCamp, Meadow));
        // Rank 0 is the first man, so rank + 1 are staffed and the last one is tested.
        EcsFightUnitVo soldier = Enumerable.Range(0, rank + 1).Select(_ => Mayor.Staff(camp)).ToList()[^1];

        Assert.Equal(new Vector3(x, 0, z), Units.GetRallyPoint(1, soldier));
    }

    [Fact]
    public void TheDeadDoNotWalkEnlistOrHealAndLeaveEveryList()
    {
        Hall.isRest = true;
        BuildVo camp = Mayor.Gift(BuildIds.InfantryCamp, Meadow);
        (EcsFightUnitVo person, EcsFightUnitVo soldier) = (Mayor.Staff(Hall), Mayor.Staff(camp));
        camp.isRest = true;
        Host.Step(10);
        Assert.Equal([soldier], Units.RallyPointSoldiers(1));

        Units.Humans.Append(soldier).ToList().ForEach(unit => unit.hp = 0);
        Vector3 fell = person.GetPosition();
        // Raising the maximum health must not bring the dead back to life.
        Units.UpdateRedUnitMaxHp(UnitTypes.Infantry);
        Host.Step(10);

        // With nobody alive to take, RemoveOneHuman answers with the zero vector.
        Assert.Equal((fell, 0, Vector3.Zero), (person.GetPosition(), Units.HumanNum, HumanManager.Inst.RemoveOneHuman()));
        // The bodies stay on the field for a while; once they are gone, the buildings are all that
        // is left of the red side.
        Await(() => Fight.redUnitVos.All(unit => unit.IsBuild()), 5);
        Assert.Empty(Units.RallyPointSoldiers(1).Concat(Units.RedInfantry).Concat(Units.Soldiers).Concat(camp.ecsUnitVos));
    }

    /// <summary>
    /// Being near is not enough, as he may be passing by: he must also have reached the state of
    /// having arrived.
    /// </summary>
    private void AwaitAt(EcsFightUnitVo soldier, Vector3 place) =>
        Await(() => soldier.armyAi!.taskState == TaskState.Tasking && Vector3.Distance(soldier.GetPosition(), place) < 1.1f);
}
