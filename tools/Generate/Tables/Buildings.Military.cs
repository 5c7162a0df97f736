/*
 * Defines the defences and the recruiting camps as Building values. Wall and Camp fill in what
 * each family shares, and an entry that differs replaces single properties using "with", which
 * runs after the helper and so wins. BuildingTables reads such values to derive costs, limits and
 * formulas, so a number changed here reaches several tables.
 */
using static GameLogic.Dictionary.BuildGridType;
using static Varnholt.Generate.Tables.Amounts;

namespace Varnholt.Generate.Tables;

internal static partial class Buildings
{
    private const string GateText = "平时任人通行，战时吸引敌军攻打。";

    /// <summary>
    /// Walls and gates keep the default limit of any number. Towers set their own limits and a cost
    /// growth, since Wall sets that to 0: a wood tower's 60 wood at 0.2 adds 12.
    /// </summary>
    private static Building[] Defences() =>
    [
        Wall(BuildIds.WoodWall, "木墙", "wood_wall", TYPE_11, TechIds.Palisades, hp: 400, "挡住敌军，为箭楼和弓兵争取时间。", Wood(5)),
        Wall(BuildIds.WoodTower, "箭楼", "wood_tower", TYPE_11, TechIds.Watchtowers, hp: 600, "居高放箭。宜建在城墙之后。", Wood(60)) with
        {
            Shoots = new(18, 1.2f, 40), Limits = [4, 6, 8, 10, 12], CostGrowth = 0.2,
        },
        Wall(BuildIds.WoodGate, "寨门", "wood_gate", TYPE_31, TechIds.Palisades, hp: 1500, GateText, Wood(25)) with
        {
            IsWalkable = true,
        },
        Wall(BuildIds.StoneWall, "石墙", "stone_wall", TYPE_11, TechIds.StoneWalls, hp: 1600, "远比木墙坚固，但要提防冲车。", Stone(12)),
        Wall(BuildIds.StoneTower, "敌楼", "stone_tower", TYPE_22, TechIds.StoneTowers, hp: 2000, "射程更远，一次可射两名敌人。",
            Stone(160), Planks(24), Bows(6)) with
        {
            Shoots = new(32, 1.4f, 45, Targets: 2), Limits = [2, 3, 5, 7, 9], CostGrowth = 0.15,
        },
        Wall(BuildIds.StoneGate, "城门", "stone_gate", TYPE_31, TechIds.StoneWalls, hp: 4500, GateText, Stone(60), Ingots(4)) with
        {
            IsWalkable = true,
        },
    ];

    /// <summary>
    /// In a crew the numbers are its size, then the seconds to recruit, followed by the price: the
    /// infantry camp holds 6 and takes 5 seconds for 15 food and 10 wood. The rally flag bypasses
    /// Camp because it has no crew, cost or card.
    /// </summary>
    private static Building[] Camps() =>
    [
        Camp(BuildIds.InfantryCamp, "步兵营", "infantry_camp", TYPE_33, "招募步兵。花费低廉，守城的第一道人墙。",
            TechIds.None, cost: [Wood(90)], new(UnitIds.Infantry, 6, 5, Food(15), Wood(10))),
        Camp(BuildIds.ArcherCamp, "弓兵营", "archer_camp", TYPE_33, "招募弓兵。远射杀敌，但难伤冲车。",
            TechIds.Bowmaking, cost: [Wood(60), Planks(10)], new(UnitIds.Archer, 6, 5, Food(12), Bows(1))),
        Camp(BuildIds.CavalryCamp, "骑兵营", "cavalry_camp", TYPE_44, "招募骑兵，每人需要马场的一匹马。来去如风，善袭敌后。",
            TechIds.HorseBreeding, cost: [Planks(24), Stone(30)], new(UnitIds.Cavalry, 6, 7, Food(20), Blades(1))),
        Camp(BuildIds.HeavyInfantryCamp, "重步兵营", "heavy_infantry_camp", TYPE_33, "招募重步兵。身披重甲，最能久战。",
            CardIds.InfantryAvoidHit, cost: [Planks(24), Stone(60)],
            new(UnitIds.HeavyInfantry, 6, 7, Food(20), Blades(1), Armour(1))),
        Camp(BuildIds.CrossbowCamp, "弩兵营", "crossbow_camp", TYPE_33, "招募弩兵。射得比弓兵更远、更狠。",
            CardIds.ArcherBlood, cost: [Planks(30), Stone(40)], new(UnitIds.Crossbowman, 6, 7, Food(20), Bows(1), Ingots(2))),
        Camp(BuildIds.HeavyCavalryCamp, "重骑兵营", "heavy_cavalry_camp", TYPE_44, "招募重骑兵。自备战马，人马俱甲。",
            CardIds.CavalryThump, cost: [Planks(40), Stone(80)],
            new(UnitIds.HeavyCavalry, 6, 9, Food(50), Blades(1), Armour(1), Leather(2))),
        new(BuildIds.RallyFlag, "集结旗", "rally_flag", TYPE_11, "士兵在旗下列阵待命。")
        {
            HasCard = false, IsTarget = false, KeepsStreet = false, IsWalkable = true,
        },
    ];

    /// <summary>
    /// With KeepsStreet false, the tables give these buildings no base prosperity. The cost comes
    /// last so that entries can list amounts without brackets.
    /// </summary>
    private static Building Wall(
        BuildId id, string name, string model, BuildGridType size, TechnologyId needs, float hp, string text,
        params ItemBean[] cost) =>
        new(id, name, model, size, text) { Needs = needs, Hp = hp, Cost = cost, CostGrowth = 0, KeepsStreet = false };

    /// <summary>
    /// Growth of 0.5 makes the infantry camp's 90 wood rise by 45. The five limits go from the
    /// smallest town size up, from 2 copies to 4. Being walkable, a camp gets the open box model
    /// instead of one named after its footprint.
    /// </summary>
    private static Building Camp(
        BuildId id, string name, string model, BuildGridType size, string text, TechnologyId needs, ItemBean[] cost,
        Building.Crew crew) =>
        new(id, name, model, size, text)
        {
            Needs = needs,
            Cost = cost,
            CostGrowth = 0.5,
            Staff = crew,
            Limits = [2, 2, 3, 3, 4],
            Hp = 800,
            IsWalkable = true,
        };
}
