/*
 * Puts the growth of a town into an ordered list of wishes to study, train or build, joined from
 * five stages, with short lists for special cases beside it. A building wish holds a count and a
 * function that picks the cell. That function runs only when a place is asked for, so it sees the
 * town as it stands then, and it may give null to say that nothing should be built now. Cells come
 * from Mayor for buildings in town, in camp and by the fields, and from Front for gates, walls and
 * towers.
 */
using static GameLogic.Dictionary.BuildIds;
using static GameLogic.Dictionary.BuildResType;
using static GameLogic.Dictionary.TechIds;

namespace Varnholt.Harness;

/// <summary>What a sensible player builds and studies, most pressing first.</summary>
public static class BuildOrders
{
    /// <summary>
    /// Stock of a field's yield at which building by those fields pauses: 599 still gives a cell,
    /// 600 gives null.
    /// </summary>
    private const int Plenty = 600;
    /// <summary>
    /// Serves both as the number of fields taken and as the divisor of their sum, so the two cannot
    /// drift apart. Six fields at X 30, 32, 34, 36, 38 and 40 give a middle of 35.
    /// </summary>
    private const int FieldsACrew = 6;

    /// <summary>
    /// The order of the stages is the order of priority. Counts and levels run on across them, as
    /// House does from 2 in Opening to 20 in Ironwork, so a stage moved forward would ask for its
    /// high totals early.
    /// </summary>
    public static IReadOnlyList<Wish> WholeRun => [.. Opening, .. Stonework, .. Ironwork, .. Riches, .. Mastery];

    /// <summary>One of each building that the adviser asks a new player for, in its order.</summary>
    public static IReadOnlyList<Wish> AdvisersOpening =>
        [AtFields(WoodcutterHut, 1, Wood), AtFields(FarmerHut, 1, Food), InTown(House, 3), InCamp(InfantryCamp, 1)];

    /// <summary>A farm by the fields, for a town whose food has run out.</summary>
    public static IReadOnlyList<Wish> Farm => [AtFields(FarmerHut, 1, Food)];

    /// <summary>The talents in the order in which their next levels are bought.</summary>
    public static IReadOnlyList<TechnologyId> Talents { get; } =
        [WorkSpeed, MoveSpeed, HousePeople, PlantYield, ForgeSpeed, OreYield, PeopleMax];

    /// <summary>
    /// The outer gate is listed here, ahead of the walls on the same line, which follow in
    /// Stonework.
    /// </summary>
    private static Wish[] Opening =>
    [
        AtFields(WoodcutterHut, 2, Wood), AtFields(FarmerHut, 1, Food), InTown(House, 2), InCamp(InfantryCamp, 1),
        AtFields(WoodcutterHut, 3, Wood), AtFields(FarmerHut, 2, Food), Study(WoodCarry), InTown(House, 3),
        Study(FormationSlots, 4), Train(2), Study(FoodCarry), AtFields(Storehouse, 1, Wood),
        Study(Palisades), Study(Watchtowers), Towers(2), Gates(WoodGate, Front.OuterWallZ), Study(RallyPoints),
        Study(Carpentry), InTown(Sawmill, 1), InTown(House, 5), AtFields(Farmland, 6, Food), AtFields(FarmerHut, 3, Food),
        AtFields(WoodcutterHut, 4, Wood), Study(Bowmaking), InTown(Bowyer, 1), InCamp(ArcherCamp, 1),
    ];

    /// <summary>
    /// As on the outer line, the gate of the inner line comes before its walls. The second
    /// Storehouse goes by the stone, but its count of 2 includes the one by the wood.
    /// </summary>
    private static Wish[] Stonework =>
    [
        Study(Masonry), AtFields(QuarrymanHut, 2, Stone), InTown(House, 8), AtFields(WoodcutterHut, 5, Wood),
        Study(WoodCarry, 4), Walls(WoodWall, Front.OuterWallZ), Study(FoodCarry, 4), Towers(6),
        Train(4), Study(WeaponDrops), Study(InfantryAttack),
        Study(WoodTowerAttack), InCamp(ArcherCamp, 2), Study(Mining), AtFields(MinerHut, 1, Iron), InTown(House, 11),
        AtFields(Storehouse, 2, Stone), AtFields(Farmland, 18, Food), AtFields(FarmerHut, 5, Food), Study(StoneCarry, 2),
        Study(Smelting), InTown(Smelter, 1), InTown(Sawmill, 2), Study(ArcherAttack), Study(Pottery), InTown(Kiln, 1),
        Study(Trade), InTown(TradeStation, 1), Study(ClothDrops), Study(StoneWalls), Gates(StoneGate, Front.InnerWallZ),
        Walls(StoneWall, Front.InnerWallZ), Study(StoneTowers), GreatTowers(4),
    ];

    private static Wish[] Ironwork =>
    [
        AtFields(MinerHut, 2, Iron), AtFields(QuarrymanHut, 3, Stone), AtFields(Storehouse, 3, Iron), Study(IronCarry, 2),
        Study(Bladesmithing), InTown(Bladesmith, 1), Study(Husbandry), InTown(CattlePen, 1), InTown(Butchery, 1),
        InTown(House, 16), Study(CardIds.ArcherBlood), InCamp(CrossbowCamp, 2), Study(SilverRatio), Train(6),
        Study(Armouring), InTown(Armoury, 1), Study(CardIds.InfantryAvoidHit), InCamp(HeavyInfantryCamp, 2),
        AtFields(Farmland, 36, Food), AtFields(FarmerHut, 6, Food), InTown(House, 20), InTown(Smelter, 2),
        Towers(10), GreatTowers(9), Study(StoneTowerAttack, 2), Study(WoodTowerAttack, 3), Study(WoodDefenceHp, 2),
    ];

    /// <summary>
    /// Nothing here is placed by the fields, so full stores hold back none of these buildings.
    /// </summary>
    private static Wish[] Riches =>
    [
        Study(BloodMastery), InTown(Silversmith, 1), Study(EquipDropBonus), Study(Quality2Drops), Study(Quality3Drops),
        Study(Quality4Drops), Study(AvoidHitMastery), InTown(DrillGround, 1), Study(HatDrops), Study(ShoeDrops),
    ];

    /// <summary>
    /// Several studies appear twice, as CrossbowAttack does at 2 and then at 4, so that the lower
    /// level of each comes before the last level of any one of them.
    /// </summary>
    private static Wish[] Mastery =>
    [
        Study(CrossbowAttack, 2), Study(HeavyInfantryAttack, 2), Study(HeavyInfantryHp, 2), Study(StoneDefenceHp, 2), Train(10),
        Study(StoneTowerRange, 2), Study(WoodTowerRange, 2), Towers(12), InCamp(CrossbowCamp, 3), InCamp(HeavyInfantryCamp, 3),
        Study(StoneTowerAttack, 3), Study(WoodTowerAttack, 4), Study(ArcherAttack, 4), Study(CrossbowAttack, 4),
        Study(HeavyInfantryAttack, 4), Study(HeavyInfantryHp, 4), Study(InfantryAttack, 4), Study(InfantryHp, 4),
        Study(ArcherHp, 4), Study(CrossbowHp, 4), Study(StoneDefenceHp, 3), Train(30), Study(WeaponProps), Study(ClothProps),
        Study(BuffDropRate, 3), Study(BuffBox2, 3), Study(BuffBox3, 3), Study(BuffBox4, 3), Study(Quality2Shift, 3),
        Study(Quality3Shift, 3), Study(EquipDropBonus, 4), Study(BuffDropCount, 3),
    ];

    private static Wish.Study Study(TechnologyId id, int level = 1) => new(id, level);

    private static Wish.Train Train(int level) => new(level);

    /// <summary>
    /// The search waits until the function runs, because a cell chosen while the list is made could
    /// be taken by the time its turn comes. Copies share one point and spread around it as the
    /// nearest cells fill up. Mayor.FreeCell throws when no cell within its search radius is free.
    /// </summary>
    private static Wish.Build Near(BuildId id, int count, Vector3 point) => new(id, count, () => Mayor.FreeCell(id, point));

    private static Wish.Build InTown(BuildId id, int count) =>
        Near(id, count, id == House ? new Vector3(20, 0, 44) : Vector3.Zero);

    /// <summary>
    /// All kinds of camp share this point, so each new one takes the nearest cell the others have
    /// left.
    /// </summary>
    private static Wish.Build InCamp(BuildId id, int count) => Near(id, count, new Vector3(50, 0, 76));

    /// <summary>By the fields of that kind, unless the stores are full of what they yield.</summary>
    private static Wish.Build AtFields(BuildId id, int count, BuildResType kind) =>
        new(id, count, () => ItemDataProxy.Inst.GetItemNum(YieldOf(kind)) < Plenty ? Mayor.FreeCell(id, NearFields(kind)) : null);

    /// <summary>The middle of the fields of a kind that lie nearest to the hall.</summary>
    private static Vector3 NearFields(BuildResType kind) => BuildDataProxy.Inst.BuildVoList
        .Where(build => build.dicVo.ResType == kind).Select(field => field.Center).OrderBy(place => place.Length())
        .Take(FieldsACrew).Aggregate(Vector3.Add) / FieldsACrew;

    /// <summary>
    /// Whatever is not food, wood or stone counts as iron, so a new kind of field needs its own
    /// case here or its limit would follow the iron stock.
    /// </summary>
    private static ItemID YieldOf(BuildResType kind) =>
        kind switch { Food => ItemID.FOOD, Wood => ItemID.WOOD, Stone => ItemID.STONE, _ => ItemID.IRON };

    /// <summary>
    /// The count is out of reach, so the number of gates depends on the sites that Front offers.
    /// Walls work in the same way.
    /// </summary>
    private static Wish.Build Gates(BuildId id, int z) => new(id, int.MaxValue, () => Front.FreeGateSite(id, z));

    private static Wish.Build Walls(BuildId id, int z) => new(id, int.MaxValue, () => Front.FreeWallSite(id, z));

    private static Wish.Build Towers(int count) =>
        new(WoodTower, count, () => Front.FreeTowerSite(WoodTower, Front.WoodTowerZ, GridCell.Size));

    /// <summary>
    /// Passes twice the cell size that Towers passes, and a row of its own, so wood and stone
    /// towers are sited apart.
    /// </summary>
    private static Wish.Build GreatTowers(int count) =>
        new(StoneTower, count, () => Front.FreeTowerSite(StoneTower, Front.StoneTowerZ, 2 * GridCell.Size));
}
