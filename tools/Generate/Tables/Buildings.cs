/*
 * Builds the table of buildings that the other tables look up by id. Group methods such as `Civil`
 * and `Fields` list the entries, helpers such as `Hut` and `Field` supply the values a family
 * shares, and `with` overrides them for single entries. `All` joins the groups once, when the
 * class is first used, and gives each group its type. `Of` reads `All`, so the group methods must
 * not call it: `All` is still null while they run.
 */
using static GameLogic.Dictionary.BuildGridType;
using static Varnholt.Generate.Tables.Amounts;

namespace Varnholt.Generate.Tables;

/// <summary>Every kind of building, in the order of the build cards.</summary>
internal static partial class Buildings
{
    /// <summary>
    /// The order of the groups, and of the entries inside them, is the order of the cards, so
    /// moving a line here or in a group moves a card.
    /// </summary>
    public static IReadOnlyList<Building> All { get; } =
    [
        .. OfType(BuildType.NEI_ZHENG, Civil()),
        .. OfType(BuildType.FORGE, Workshops()),
        .. OfType(BuildType.CEHNG_FANG, Defences()),
        .. OfType(BuildType.JUN_SHI, Camps()),
        .. OfType(BuildType.SPECIAL, Special()),
        .. OfType(BuildType.ZI_YUAN, Fields()),
    ];

    /// <summary>
    /// Computed on each read, after `All` exists, because `Wonder` looks its building up there. The
    /// daily cost comes on top of the building's own: the pagoda takes 30 wood and 30 stone to
    /// start, then 60 days at 1 stone, so 90 stone altogether.
    /// </summary>
    public static IEnumerable<MiracleDicVo> Wonders =>
    [
        Wonder(1, BuildIds.Pagoda, days: 60, Stone(1)),
        Wonder(2, BuildIds.Observatory, days: 90, Wood(1), Stone(1)),
        Wonder(3, BuildIds.Altar, days: 120, Food(1), Stone(1)),
    ];

    /// <summary>
    /// `Single` throws when an id is missing or listed twice, so a faulty table stops the run at
    /// the first lookup of that id.
    /// </summary>
    public static Building Of(BuildId id) => All.Single(building => building.Id == id);

    /// <summary>
    /// Copies each record with the type set, overwriting any type an entry might have given itself.
    /// </summary>
    private static IEnumerable<Building> OfType(BuildType type, Building[] buildings) =>
        buildings.Select(building => building with { Type = type });

    /// <summary>
    /// Where `with` follows `Hut`, only the named values change: the quarryman's hut costs 60 wood
    /// instead of 35 but keeps the growth of 0.3 and the staff.
    /// </summary>
    private static Building[] Civil() =>
    [
        new(BuildIds.House, "民居", "house", TYPE_22, $"安置百姓，每座使人口上限增加{Constants.HousePeople}。")
        {
            // The text above takes its number from the same constant as the config row, so both
            // show 6.
            Cost = [Wood(25)], CostGrowth = 0.2, Hp = 300,
        },
        Hut(BuildIds.WoodcutterHut, "樵夫小屋", "woodcutter_hut", UnitIds.Woodcutter, "樵夫就近砍伐林木，把木材送往府衙或仓库。"),
        Hut(BuildIds.FarmerHut, "农舍", "farmer_hut", UnitIds.Farmer, "农夫就近采摘果丛、收割农田，把粮食送往府衙或仓库。"),
        Hut(BuildIds.QuarrymanHut, "石匠小屋", "quarryman_hut", UnitIds.Quarryman, "石匠就近开采石料，送往府衙或仓库。") with
        {
            Needs = TechIds.Masonry, Cost = [Wood(60)],
        },
        Hut(BuildIds.MinerHut, "矿工小屋", "miner_hut", UnitIds.Miner, "矿工就近开采铁矿，送往府衙或仓库。") with
        {
            Needs = TechIds.Mining, Cost = [Wood(60), Stone(30)],
        },
        new(BuildIds.Storehouse, "仓库", "storehouse", TYPE_22, "就近收发物资。建在资源和工坊旁边，工人能少走许多路。")
        {
            Cost = [Wood(40)], Hp = 600,
        },
        new(BuildIds.TradeStation, "商栈", "trade_station", TYPE_33, "商队按买卖设置运货出城，约一个月后带回铜钱和所购货物。")
        {
            Needs = TechIds.Trade,
            Cost = [Planks(20), Stone(30)],
            Limits = [1, 1, 2, 2, 3],
            Staff = new(UnitIds.Caravan, 1, 3, Food(20)),
        },
    ];

    private static Building[] Special() =>
    [
        new(BuildIds.Hall, "府衙", "hall", TYPE_44, "一城的中枢：招纳百姓、收发物资，敌军靠近时还会放箭。")
        {
            Cost = [Wood(150)],
            Limits = [1],
            Hp = 3000,
            Staff = new(UnitIds.Townsperson, 999, 4, Food(6)),
            Shoots = new(24, 1, 35),
        },
        new(BuildIds.Plaza, "市井", "plaza", TYPE_33, "闲下来的百姓在这里歇脚，等候差遣。")
        {
            Cost = [Wood(30)], Limits = [1], HasCard = false, IsTarget = false,
        },
        new(BuildIds.CattlePen, "牛栏", "cattle_pen", TYPE_33, "用粮食饲养耕牛，供肉铺和车坊使用。")
        {
            Needs = TechIds.Husbandry, Cost = [Wood(50)], IsWalkable = true, Staff = new(UnitIds.Cattle, 4, 16, Food(8)),
        },
        new(BuildIds.Stable, "马场", "stable", TYPE_33, "用粮食饲养马匹。骑兵营每招募一人，要牵走一匹马。")
        {
            Needs = TechIds.HorseBreeding,
            Cost = [Wood(40), Planks(10)],
            IsWalkable = true,
            Staff = new(UnitIds.Horse, 4, 10, Food(12)),
        },
        Monument(BuildIds.Pagoda, "琉璃塔", "pagoda", TYPE_33, TechIds.Pottery, "七彩琉璃，远近可见。"),
        Monument(BuildIds.Observatory, "观星台", "observatory", TYPE_44, CardIds.MagicianThunder, "高台临风，夜观天象。"),
        Monument(BuildIds.Altar, "祈年坛", "altar", TYPE_44, TechIds.ThunderMastery, "三重圆坛，祈愿丰年。"),
    ];

    /// <summary>
    /// `Field` turns the card off; farmland and forest turn it on again and set a cost. The other
    /// three have no card and reach the map through the scatters in `Campaign`.
    /// </summary>
    private static Building[] Fields() =>
    [
        Field(BuildIds.Farmland, "农田", "farmland", BuildResType.Food, 30, [12, 12, 4], "成熟后由农夫收割，收完会重新播种。") with
        {
            HasCard = true, Cost = [Wood(6)], IsWalkable = true,
        },
        Field(BuildIds.Forest, "林木", "forest", BuildResType.Wood, 30, [25, 25, 10], "由樵夫砍伐，砍完会慢慢长回来。") with
        {
            HasCard = true, Cost = [Food(40)],
        },
        Field(BuildIds.BerryBush, "果丛", "berry_bush", BuildResType.Food, 30, [40, 10], "由农夫采摘，摘完会再次结果。"),
        Field(BuildIds.StoneDeposit, "石料", "stone_deposit", BuildResType.Stone, 60, [50, 10], "由石匠开采，采完后过些时日又能再采。"),
        Field(BuildIds.IronDeposit, "铁矿", "iron_deposit", BuildResType.Iron, 50, [50, 10], "由矿工开采，采完后过些时日又能再采。"),
    ];

    private static Building Hut(BuildId id, string name, string model, UnitId worker, string description) =>
        new(id, name, model, TYPE_22, description) { Cost = [Wood(35)], CostGrowth = 0.3, Staff = new(worker, 3, 2, Food(5)) };

    /// <summary>
    /// Appends the same closing sentence to each motto, so the motto must end as a full sentence.
    /// The one-entry limit and the starting cost are shared, while the daily cost sits in
    /// `Wonders`.
    /// </summary>
    private static Building Monument(BuildId id, string name, string model, BuildGridType size,
        TechnologyId needs, string motto) =>
        new(id, name, model, size, motto + "供人瞻仰的奇观，动工后每天消耗少量物资，直到落成。")
        {
            Needs = needs,
            Cost = [Wood(30), Stone(30)],
            Limits = [1],
            Hp = 800,
        };

    private static Building Field(BuildId id, string name, string model, BuildResType yields, int harvest,
        int[] stages, string text) =>
        new(id, name, model, TYPE_11, text)
        {
            Yields = yields,
            Harvest = harvest,
            Stages = stages,
            CostGrowth = 0,
            HasCard = false,
            IsTarget = false,
            KeepsStreet = false,
        };

    /// <summary>
    /// Name and picture come from the building's own entry, so renaming a monument renames its
    /// wonder too.
    /// </summary>
    private static MiracleDicVo Wonder(int id, BuildId building, int days, params ItemBean[] dailyCost) =>
        new(id, building, Of(building).Name, days, MaxLevel: 1, dailyCost, UnlockHonor: 0, UnlockAreaId: 0, Of(building).Picture);
}
