/*
 * Builds, moves, repairs and razes buildings in a running town and checks the bag, the closed
 * cells, the walking grid and the models. Mayor.TryBuild returns null when the town refuses, while
 * Mayor.Gift hands a test the building it wants to work on. The town's own data answers straight
 * after a call, but models follow in later frames, so the tests step the host before they count
 * them.
 */
using Varnholt.Engine.Navigation;
using Varnholt.Harness;

namespace Varnholt.Game.Tests.Logic;

public class PlacementTests : TownTest
{
    [Fact]
    public void ABuildingIsPaidForAndRefusedGroundOrAnEmptyBagChangeNothing()
    {
        // Listening starts before the first attempt, so a building raised on refused ground would
        // show up in the list too.
        List<BuildVo> built = Listen<BuildVo>(NoticeEvent.TOWN_BUILD_SUC);
        int wood = Bag.GetItemNum(ItemID.WOOD);
        int price = Town.GetBuildCost(Mayor.Row(BuildIds.House), 1).Single(item => item.itemId == ItemID.WOOD).num;

        Assert.False(Town.CreateNewBuild(BuildIds.House, 0, 0, BuildDirection.Font, null));
        BuildVo? house = Mayor.TryBuild(BuildIds.House, Meadow);

        Assert.Equal(wood - price, Bag.GetItemNum(ItemID.WOOD));
        Bag.PayItem(ItemID.WOOD, wood);
        Assert.False(Town.CreateNewBuild(BuildIds.House, 20, 20, BuildDirection.Font, null));
        // Three attempts give one notice, and it carries the same object that TryBuild returned.
        Assert.Same(house, Assert.Single(built));
    }

    [Fact]
    public void EachCopyCostsMoreAndTheTownsLimitRefusesEvenTheRich()
    {
        BuildDicVo row = Mayor.Row(BuildIds.InfantryCamp);
        int first = Town.GetBuildCost(row, 1)[0].num;
        // With this much wood the price cannot be what stops the building, so the refusals in the
        // loop come from the town's limit.
        Bag.AddItem(ItemID.WOOD, 100_000);

        int built = Enumerable.Range(0, 20).Count(_ => Mayor.TryBuild(row.Id, Meadow) is not null);

        Assert.Equal(BuildDataProxy.Inst.GetBuildMaxNum(row), built);
        // Compares the first entry of the cost list with the first entry of the additions, so the
        // two lists have to begin with the same item. With n copies standing, the price is first +
        // n * rise.
        int rise = BuildDataProxy.Inst.GetBuildVo(row.Id)!.levelDicVo.CostAddList[0].Num;
        Assert.Equal(first + built * rise, Town.GetBuildCost(row, 1)[0].num);
    }

    [Fact]
    public void ACellThatTwoRingsShareStaysClosedUntilBothBuildingsHaveGone()
    {
        BuildVo[] houses = [Mayor.Gift(BuildIds.House, Meadow), Mayor.Gift(BuildIds.House, Meadow)];
        // Both houses are put as near to the meadow as they fit, so their rings overlap. First
        // throws if they do not, which keeps the test from passing on houses that stand apart.
        string shared = houses[0].occupyBanGridList.Intersect(houses[1].occupyBanGridList).First();

        Town.DestoryBuild(houses[0]);
        // Both rings still claim the cell after one is gone, so removing a building must not
        // simply open every cell of its ring.
        Assert.True(Town.IsOccupyGrid(shared));
        Town.DestoryBuild(houses[1]);
        Assert.False(Town.IsOccupyGrid(shared));
    }

    [Theory]
    [InlineData(BuildIds.House, false, false)]
    [InlineData(BuildIds.WoodWall, false, false)]
    [InlineData(BuildIds.WoodGate, true, false)]
    [InlineData(BuildIds.InfantryCamp, true, true)]
    [InlineData(BuildIds.RallyFlag, true, true)]
    public void AFootprintStopsWalkersWhileTheBuildingStands(BuildId id, bool letsResidentsIn, bool letsEnemiesIn)
    {
        NavGrid ground = PathFinder.Active!.Grid!;
        BuildVo build = Mayor.Gift(id, Meadow);
        // Collected while the building stands, since the same points are checked again once it has
        // been razed.
        List<Vector2> inside = build.occupyGridList.ConvertAll(cell => GridCell.Parse(cell).Center.OnGround());

        Assert.All(inside, point => Assert.Equal(
            (letsResidentsIn, letsEnemiesIn), (ground.IsOpen(point, Walker.Resident), ground.IsOpen(point, Walker.Intruder))));
        // The ring around a building is closed to other buildings but must stay open to walkers,
        // even to enemies.
        Assert.All(
            Town.GetBuildOutlineGride(build),
            cell => Assert.True(ground.IsOpen(GridCell.Parse(cell).Center.OnGround(), Walker.Intruder)));

        Town.DestoryBuild(build);
        Host.Step();
        Assert.All(inside, point => Assert.True(ground.IsOpen(point, Walker.Intruder)));
    }

    [Fact]
    public void PlacingAFlagAgainMovesItAndOneWithoutAnIndexBelongsToTheFirstPoint()
    {
        BuildVo flag = Mayor.Gift(BuildIds.RallyFlag, Meadow);
        string before = flag.gridIndex;

        // The flag above was given without an index and counts as number 1. Naming index 1 here
        // therefore moves it, and the town still has one flag.
        Assert.True(Town.CreateNewBuild(BuildIds.RallyFlag, 20, 20, BuildDirection.Left, 1));

        Assert.Equal((1, "20,20"), (BuildDataProxy.Inst.GetTownBuildNum(BuildIds.RallyFlag), flag.gridIndex));
        Assert.False(Town.IsOccupyGrid(before));
        // The unit in the simulation has to follow as well as the town's record.
        Assert.Equal(flag.Center, UnitOf(flag).buildPosition);
    }

    [Fact]
    public void ARepairCostsHalfTheDamagedShareAndAtLeastOne()
    {
        EcsBuildUnitVo house = UnitOf(Mayor.Gift(BuildIds.House, Meadow));
        int price = house.buildVo.levelDicVo.CostList.Single(item => item.ItemId == ItemID.WOOD).Num;
        int wood = Bag.GetItemNum(ItemID.WOOD);

        house.hp = house.maxHp / 2;
        Assert.True(Town.RepaireBuild(house, false));
        Assert.True(Town.RepaireBuild(house, false));
        // Half the health is missing and half of that share is charged, so the first repair costs
        // a quarter of the price. The second finds nothing damaged and still costs the minimum of
        // 1.
        Assert.Equal((house.maxHp, wood - price / 4 - 1), (house.hp, Bag.GetItemNum(ItemID.WOOD)));

        Bag.PayItem(ItemID.WOOD, wood);
        house.hp = 1;
        Assert.False(Town.RepaireBuild(house, true));
        Assert.Equal(1, house.hp);
    }

    [Fact]
    public void AGrowingFieldKeepsOneBoxAndOneModel()
    {
        BuildVo field = Mayor.Gift(BuildIds.Farmland, Meadow);

        Await(() => field.resStepVo!.IsGrowComplete, 600);
        Host.Step(2);

        // Every building owns one box and one model. If a growth step left its old ones behind,
        // these counts would exceed the number of buildings.
        int standing = BuildDataProxy.Inst.BuildVoList.Count;
        Assert.Equal(standing, Scenes.TopObjects.Count(top => top.Get<BuildBox>() is not null));
        Assert.Equal(standing, Entities.With<BuildData>().Length);
    }

    [Fact]
    public void ABuildingRaisedAndRazedInOneFrameLeavesNoModel()
    {
        int models = Entities.With<BuildData>().Length;

        // No frame passes between raising and razing, so the removal comes before the model
        // exists. The frames after it give a late birth the chance to show itself.
        Town.DestoryBuild(Mayor.Gift(BuildIds.House, Meadow));
        Host.Step(3);

        Assert.Equal(models, Entities.With<BuildData>().Length);
    }

    [Fact]
    public void ATapSelectsABuildingAQuickSecondTapAllOfThemAndADragNothing()
    {
        List<BuildVo> selected = Listen<BuildVo>(NoticeEvent.BUILD_SELECTED);
        List<BuildVo> all = Listen<BuildVo>(NoticeEvent.BUILD_SELECTED_ALL);
        Vector2 hall = Mayor.WindowPoint(Hall.Center);

        Player.TapAt(hall);
        Player.TapAt(hall);
        // Separates the drag from the pair of taps, so that its press cannot be taken for another
        // quick tap.
        Player.Wait(1);
        Player.Drag(hall, hall + new Vector2(20, 0));

        // The second tap does not select the hall again; it is reported through the other notice
        // alone.
        Assert.Equal([Hall], selected);
        Assert.Equal([Hall], all);
    }
}
