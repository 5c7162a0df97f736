/*
 * Defines the workshops as recipes that turn goods into other goods, so together the entries form
 * production chains in which one building's output is another's input. A smelter run, for
 * instance, yields 4 ingots, which covers the ingots of two bladesmith runs. Changing an amount
 * here therefore shifts the demand on the workshops that supply it. `Workshop` fills in what the
 * entries share, and a `with` adds limits where an entry needs them. `All` calls `Workshops` and
 * stamps the building type on the result, so no entry sets a type itself.
 */
using static GameLogic.Dictionary.BuildGridType;
using static Varnholt.Generate.Tables.Amounts;

namespace Varnholt.Generate.Tables;

internal static partial class Buildings
{
    // A run also takes the carrier's walk to the storage and back, some ten seconds in a tidy town.
    private static Building[] Workshops() =>
    [
        Workshop(BuildIds.Sawmill, "锯木坊", "sawmill", TYPE_22, "把木材锯成木板。",
            TechIds.Carpentry, cost: [Wood(50)], new([Wood(12)], [Planks(5)], 10)),
        Workshop(BuildIds.Bowyer, "弓坊", "bowyer", TYPE_22, "用木板制弓，装备弓兵与弩兵。",
            TechIds.Bowmaking, cost: [Wood(40), Planks(6)], new([Planks(3)], [Bows(2)], 16)),
        Workshop(BuildIds.Smelter, "冶铁炉", "smelter", TYPE_22, "烧木炼矿，得到铁锭。",
            TechIds.Smelting, cost: [Wood(30), Stone(40)], new([Iron(14), Wood(6)], [Ingots(4)], 10)),
        Workshop(BuildIds.Bladesmith, "铁匠铺", "bladesmith", TYPE_22, "把铁锭锻成战刀。",
            TechIds.Bladesmithing, cost: [Planks(12), Stone(30)], new([Ingots(2), Wood(4)], [Blades(2)], 24)),
        Workshop(BuildIds.Butchery, "肉铺", "butchery", TYPE_22, "从牛栏牵来耕牛，得到粮食和皮革。",
            TechIds.Husbandry, cost: [Wood(40), Planks(6)], new([Cattle(1)], [Food(36), Leather(3)], 10)),
        Workshop(BuildIds.Armoury, "甲坊", "armoury", TYPE_22, "用铁锭和皮革缀成甲胄。",
            TechIds.Armouring, cost: [Planks(20), Stone(40)], new([Ingots(2), Leather(2)], [Armour(2)], 18)),
        Workshop(BuildIds.Kiln, "瓷窑", "kiln", TYPE_33, "碎石为泥，烧成瓷器，交给商栈出售。",
            TechIds.Pottery, cost: [Wood(40), Stone(50)], new([Stone(8), Wood(6)], [Porcelain(4)], 16)),
        Workshop(BuildIds.Cartwright, "车坊", "cartwright", TYPE_33, "造车配牛，就地卖成铜钱。",
            TechIds.ThumpMastery, cost: [Planks(30), Ingots(6)], new([Cattle(1), Planks(4)], [Coins(70)], 14)),
        Workshop(BuildIds.Mint, "钱监", "mint", TYPE_22, "把白银兑铸成铜钱。",
            TechIds.SilverRatio, cost: [Planks(12), Stone(40)], new([Silver(2)], [Coins(60)], 14)),
        Workshop(BuildIds.Silversmith, "银楼", "silversmith", TYPE_22, "把白银錾成银器，交给商栈出售。",
            TechIds.BloodMastery, cost: [Planks(20), Stone(30)], new([Silver(3)], [Silverware(2)], 18)),
        Workshop(BuildIds.Jeweller, "玉作", "jeweller", TYPE_22, "剖石取玉，余料做成磨刀石。",
            TechIds.Gemcutting, cost: [Planks(16), Stone(30)], new([Stone(24)], [RawJade(1), Whetstones(1)], 30)) with
        {
            Limits = [1],
        },
        Workshop(BuildIds.Tavern, "招贤馆", "tavern", TYPE_33, "设宴款待四方豪杰，换来招贤令与声望。",
            TechIds.Trade, cost: [Planks(30), Coins(150)], new([Food(80), Porcelain(4)], [Tokens(1), Prestige(5)], 120)) with
        {
            Limits = [1],
        },
        Workshop(BuildIds.DrillGround, "演武堂", "drill_ground", TYPE_33, "操演阵法，整理成兵书，并积累功勋。",
            TechIds.AvoidHitMastery, cost: [Planks(24), Stone(40)], new([Food(25), Blades(1)], [Manuals(2), Exploit(4)], 25)) with
        {
            Limits = [1, 1, 1, 2],
        },
    ];

    /// <summary>
    /// Gives each workshop the same carrier staff and passes the recipe on as inputs, outputs and
    /// working time. Hp, CostGrowth and Limits are left at the defaults of `Building`; a `with`
    /// after the call copies the finished record, so it can set Limits without losing cost, recipe
    /// or staff. The working time excludes the carrier's walk: a sawmill run of 10 takes nearer 20
    /// with it, so 5 planks come about three times a minute.
    /// </summary>
    private static Building Workshop(
        BuildId id, string name, string model, BuildGridType size, string text, TechnologyId needs, ItemBean[] cost,
        Building.Recipe makes) =>
        new(id, name, model, size, text)
        {
            Needs = needs,
            Cost = cost,
            Makes = makes,
            Staff = new(UnitIds.Carrier, 1, 2, Food(5)),
        };
}
