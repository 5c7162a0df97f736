/*
 * Checks the town's building rules: cells covered on the grid, list order and keys, rally points,
 * housing, unlocks by prosperity, upgrades and city size. Place, Hire and Days, inherited from
 * StateTest, bring a town into the wanted state; the test then reads the totals that Town and Bag
 * keep. Notices are gathered by Listen, which has to be called before the change that sends them.
 */
namespace Varnholt.Game.Tests.State;

public sealed class BuildingTests : StateTest
{
    /// <summary>
    /// North-west is low x and high z, so cells run from the first key to the last as x rises and z
    /// falls. TYPE_21 turned Left is 1 by 2, and a ring of 1 makes it 3 by 4, or 12 cells. TYPE_31
    /// turns under Right, but TYPE_84 stays 8 wide.
    /// </summary>
    [Theory]
    [InlineData(BuildGridType.TYPE_11, BuildDirection.Font, 1, "4,6", "6,4", 9)]
    [InlineData(BuildGridType.TYPE_21, BuildDirection.Back, 0, "4,5", "5,5", 2)]
    [InlineData(BuildGridType.TYPE_21, BuildDirection.Left, 1, "4,7", "6,4", 12)]
    [InlineData(BuildGridType.TYPE_31, BuildDirection.Right, 0, "5,6", "5,4", 3)]
    [InlineData(BuildGridType.TYPE_44, BuildDirection.Font, 0, "3,6", "6,3", 16)]
    [InlineData(BuildGridType.TYPE_84, BuildDirection.Right, 0, "1,6", "8,3", 32)]
    public void Footprints_run_from_north_west_to_south_east(
        BuildGridType type, BuildDirection direction, int ring, string first, string last, int count)
    {
        List<GridCell> cells = BuildGeometry.Footprint(type, new GridCell(5, 5), direction, ring);
        Assert.Equal((first, last, count), (cells[0].Key, cells[^1].Key, cells.Count));
    }

    [Fact]
    public void Every_shape_is_centred_on_its_cells_and_outlined_along_its_sides()
    {
        GridCell anchor = GridCell.At(new Vector3(-0.5f, 0, 9));
        // An x of -0.5 gives cell -1, so coordinates round down and not towards zero.
        Assert.Equal("-1,2", anchor.Key);
        Assert.All(Enum.GetValues<BuildGridType>(), type =>
        {
            List<GridCell> cells = BuildGeometry.Footprint(type, anchor, BuildDirection.Font);
            Assert.Equal((cells[0].Center + cells[^1].Center) / 2, BuildGeometry.Center(type, anchor));
            // The digits of the type are its sides, and the outline leaves out the corners:
            // TYPE_21 gives 2 * (2 + 1) = 6 cells.
            Assert.Equal(2 * ((int)type / 10 + (int)type % 10), BuildGeometry.Outline(type, anchor).Except(cells).Count());
        });
    }

    [Fact]
    public void Buildings_stay_ordered_by_kind_and_keys_are_never_reused()
    {
        Place(BuildIds.Forest);
        Town.DestoryBuild(Place(BuildIds.House));
        Place(BuildIds.Hall);
        Place(BuildIds.House);
        Place(BuildIds.Farmland);
        // Keys are given in order of placing: forest 1, razed house 2, hall 3, second house 4,
        // farmland 5. The new house gets 4 although 2 is free, and the list is sorted by kind, not
        // by key.
        Assert.Equal([4, 3, 1, 5], Town.BuildVoList.Select(build => build.buildKey));
        Assert.Null(Town.GetBuildVoByBuildKey(2));
    }

    [Fact]
    public void Only_standing_camps_belong_to_a_rally_point()
    {
        Place(BuildIds.Forest);
        BuildVo camp = Place(BuildIds.InfantryCamp);
        BuildVo flag = Place(BuildIds.RallyFlag);
        RallyPointVo point = camp.rallyPointVo!;
        point.buildKey = flag.buildKey;
        Assert.Equal([camp.buildKey], point.armyBuildKeys);

        Town.DestoryBuild(camp);
        Town.DestoryBuild(flag);
        // Razing the camp empties the point's list, and razing the flag unsets the point itself.
        Assert.Equal((0, false), (point.armyBuildKeys.Count, point.HasSet));
    }

    [Fact]
    public void Houses_add_room_up_to_the_scenario_limit_and_a_razed_workshop_frees_its_people()
    {
        BuildVo hall = Place(BuildIds.Hall);
        BuildVo[] houses = [Place(BuildIds.House), Place(BuildIds.House), Place(BuildIds.House)];
        Assert.Equal(15, Town.maxPeopleNum);
        Town.DestoryBuild(houses[0]);
        Assert.Equal(13, Town.maxPeopleNum);

        Place(BuildIds.CattlePen, people: 1);
        Town.DestoryBuild(Place(BuildIds.Sawmill, people: 3));
        // The hall ends with three people, as many as the razed sawmill had held.
        Assert.Equal((3, 3), (hall.unitNum, Town.currentPeopleNum));
    }

    [Fact]
    public void Prosperity_announces_each_threshold_it_passes()
    {
        List<List<BuildDicVo>> unlocked = Listen<List<BuildDicVo>>(NoticeEvent.BUILD_NEW_BUILD_UNLOCK);
        List<List<GeneralDicVo>> generals = Listen<List<GeneralDicVo>>(NoticeEvent.GENERAL_UNLOCK);
        BuildVo house = Place(BuildIds.House);
        // This overload raises the level at once; the one that takes a BuildId charges for the
        // upgrade and lets days pass.
        Town.UpgradeBuild(house);
        Town.UpgradeBuild(house);

        Assert.Equal(47, Town.curProsperity);
        // Single also checks that one notice carried both buildings, with none sent for changes
        // that unlocked nothing.
        Assert.Equal([BuildIds.DrillGround, BuildIds.OrderHall], unlocked.Single().Select(row => row.Id));
        Assert.Equal((GuideIds.DrillGroundUnlocked, 5), (GuideDataProxy.Inst.CurrentGuideId, Bag.GetItemNum(ItemIds.OrderToken)));
        Place(BuildIds.House);
        Assert.Equal((2, 100), (generals.Single().Single().Id, Town.generalUnlockProsperity));
    }

    [Fact]
    public void The_fifth_level_of_a_drill_ground_unlocks_better_troops()
    {
        (GeneralVo infantry, GeneralVo archer) = (Hire(1), Hire(2));
        BuildVo ground = Place(BuildIds.DrillGround);
        // The bound of 9 ends the loop if the unlock never comes; the level check below then
        // fails.
        while (!Town.IsUnlockBuildId(BuildId.BUILD_112) && ground.buildLv < 9)
            Town.UpgradeBuild(ground);
        Town.UpdateCacheData();

        Assert.Equal((5, UnitId.UNIT_102, UnitIds.Archer), (ground.buildLv, infantry.unitId, archer.unitId));
        Assert.Equal(UnitId.UNIT_102, Town.GetMaxUnitIdByUnitType(UnitTypes.Infantry));
        Assert.Equal([101, 201, 301, 102], Town.GetCanSelectUnit().Select(unit => (int)unit));
        Assert.Equal((20f, 5f), (Town.GetBuildArmyAdd(UnitId.UNIT_101), Town.GetBuildArmyAdd(UnitId.UNIT_102)));
    }

    [Fact]
    public void A_timed_upgrade_is_paid_at_once_and_counts_down_by_days()
    {
        BuildVo house = Place(BuildIds.House);
        Bag.AddItem(ItemID.WOOD, 3);
        Assert.True(Town.UpgradeBuild(BuildIds.House));
        Days(2);
        // The wood is gone and one day is left of three. When the last day passes, the countdown
        // goes to -1, not 0, and the level rises.
        Assert.Equal((1, 0), (house.buildCd, Bag.GetItemNum(ItemID.WOOD)));
        Days(1);
        Assert.Equal((-1, 1), (house.buildCd, house.buildLv));
    }

    [Theory]
    [InlineData(9, 0, 10, 2)]
    [InlineData(35, 2, 60, 4)]
    [InlineData(60, 3, -1, 4)]
    public void All_land_ever_gained_sets_the_city_size(int land, int size, int nextSizeLand, int houses)
    {
        Bag.AddItem(ItemID.LAND, land);
        // Asking for more than is held empties the stock, yet the city keeps its size, which
        // follows land gained and not land held. In the last row -1 means that no larger size is
        // left.
        Bag.PayItem(ItemID.LAND, 99);
        Assert.Equal((0, size, nextSizeLand), (Bag.GetItemNum(ItemID.LAND), Town.citySize, Town.nextSizeLand));
        Assert.Equal(houses, Town.GetBuildMaxNum(Place(BuildIds.House).dicVo));
    }
}
