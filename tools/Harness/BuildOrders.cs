/*
 * Sets out, in order, what a town should study and build, as wishes that hold a target and, for a
 * building, a function that gives its place. The lists call the small factory methods below them,
 * and WholeRun begins with all of Opening. Making a list reads nothing from the game. A place by
 * the fields is looked up in the live building data when its function runs, so a field of that
 * kind must stand by then.
 */
using static GameLogic.Dictionary.BuildIds;
using static GameLogic.Dictionary.TechIds;

namespace Varnholt.Harness;

/// <summary>What a sensible player builds and studies, most pressing first.</summary>
public static class BuildOrders
{
    /// <summary>
    /// With a gap of 6, copies 0, 1, 2 and 3 of a tower stand at X 50, 44, 56 and 38: (copy + 1) /
    /// 2 counts the steps outwards, and odd copies take the lower side.
    /// </summary>
    private const int MiddleOfTheLine = 50;

    /// <summary>
    /// The counts of one building rise along the list, as House does with 2, 3 and 5, so they read
    /// as totals to reach and not as numbers to add.
    /// </summary>
    public static IReadOnlyList<Wish> Opening =>
    [
        AtFields(WoodcutterHut, 2, BuildResType.Wood), AtFields(FarmerHut, 1, BuildResType.Food), InTown(House, 2),
        AtFields(WoodcutterHut, 3, BuildResType.Wood), AtFields(FarmerHut, 2, BuildResType.Food), Study(WoodCarry),
        BehindTheLine(InfantryCamp, 1), InTown(House, 3), Study(FormationSlots), Study(FoodCarry),
        AtFields(Storehouse, 1, BuildResType.Wood), Study(Palisades), Study(Watchtowers), OnTheLine(WoodTower, 2, z: 130, gap: 6),
        Study(Carpentry), InTown(Sawmill, 1), InTown(House, 5), AtFields(Farmland, 6, BuildResType.Food),
        AtFields(FarmerHut, 3, BuildResType.Food), Study(Bowmaking), InTown(Bowyer, 1), BehindTheLine(ArcherCamp, 1),
    ];

    /// <summary>
    /// Carries on the counts of Opening, so House goes from 5 to 8. The second Storehouse goes by
    /// the iron where the first went by the wood, yet its count of 2 includes both.
    /// </summary>
    public static IReadOnlyList<Wish> WholeRun =>
    [
        .. Opening,
        Study(FormationSlots, 4), Study(Masonry), AtFields(QuarrymanHut, 2, BuildResType.Stone), InTown(House, 8),
        AtFields(WoodcutterHut, 5, BuildResType.Wood), Study(WoodCarry, 4), Study(FoodCarry, 4),
        OnTheLine(WoodTower, 6, z: 130, gap: 6),
        Study(WeaponDrops), Study(InfantryAttack), Study(WoodTowerAttack),
        BehindTheLine(ArcherCamp, 2), Study(Mining), AtFields(MinerHut, 2, BuildResType.Iron), InTown(House, 11),
        AtFields(Storehouse, 2, BuildResType.Iron), AtFields(Farmland, 18, BuildResType.Food),
        AtFields(FarmerHut, 5, BuildResType.Food),
        Study(StoneCarry, 2), Study(Smelting), InTown(Smelter, 1), InTown(Sawmill, 2), Study(ArcherAttack),
        Study(Pottery), InTown(Kiln, 1),
        Study(Trade), InTown(TradeStation, 1), Study(ClothDrops), Study(StoneWalls), Study(StoneTowers),
        OnTheLine(StoneTower, 4, z: 124, gap: 12), Study(IronCarry, 2), Study(Bladesmithing),
        InTown(Bladesmith, 1), Study(Husbandry),
        InTown(CattlePen, 1), InTown(Butchery, 1), InTown(House, 16), Study(CardIds.ArcherBlood), BehindTheLine(CrossbowCamp, 2),
        Study(Armouring), InTown(Armoury, 1), Study(CardIds.InfantryAvoidHit), BehindTheLine(HeavyInfantryCamp, 2),
        AtFields(Farmland, 30, BuildResType.Food), AtFields(FarmerHut, 6, BuildResType.Food), InTown(House, 20),
        OnTheLine(StoneTower, 9, z: 124, gap: 12), Study(StoneTowerAttack, 3),
        Study(WoodTowerAttack, 4), Study(CrossbowAttack, 3), Study(HeavyInfantryAttack, 3), Study(HeavyInfantryHp, 3),
        Study(ArcherAttack, 4), Study(InfantryAttack, 4), Study(InfantryHp, 4), OnTheLine(WoodTower, 12, z: 130, gap: 6),
        Study(StoneDefenceHp, 3), BehindTheLine(CrossbowCamp, 3), BehindTheLine(HeavyInfantryCamp, 3),
    ];

    private static Wish Study(TechnologyId id, int level = 1) => new Wish.Study(id, level);

    /// <summary>
    /// The copy number is ignored, so all copies get the same point, which makes it a place to
    /// build near and not an exact spot.
    /// </summary>
    private static Wish InTown(BuildId id, int count) =>
        new Wish.Build(id, count, _ => id == House ? new Vector3(20, 0, 44) : Vector3.Zero);

    /// <summary>
    /// Z 88 is closer to the origin than the tower rows at 124 and 130, which keeps the camps on
    /// their inner side.
    /// </summary>
    private static Wish BehindTheLine(BuildId id, int count) =>
        new Wish.Build(id, count, _ => new Vector3(MiddleOfTheLine, 0, 88));

    /// <summary>From the middle outwards, by turns to the right and to the left.</summary>
    private static Wish OnTheLine(BuildId id, int count, int z, int gap) => new Wish.Build(
        id, count, copy => new Vector3(MiddleOfTheLine + gap * ((copy + 1) / 2) * (copy % 2 == 0 ? 1 : -1), 0, z));

    /// <summary>By the field of that kind nearest to the hall.</summary>
    private static Wish AtFields(BuildId id, int count, BuildResType kind) => new Wish.Build(id, count, _ =>
        BuildDataProxy.Inst.BuildVoList.Where(build => build.dicVo.ResType == kind)
            .MinBy(field => field.Center.Length())!.Center);
}
