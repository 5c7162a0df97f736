/*
 * Fills a handful of small tables, partly from literal rows and partly from formulas over a
 * position or level, with Order and Sample supplying the columns that their rows share.
 */
using static Varnholt.Generate.Tables.Amounts;

namespace Varnholt.Generate.Tables;

/// <summary>Tables that the game loads but that ordinary play never draws on.</summary>
internal static class MinorTables
{
    public static IEnumerable<AchievementDicVo> Achievements =>
    [
        new(AchievementId.ID_10001, "初战告捷", IsRank: true, "打退第一次进犯。", "首次击退来敌"),
        new(AchievementId.ID_10002, "人丁兴旺", IsRank: true, "城中人口达到一百。", "人口达到一百"),
        new(AchievementId.ID_10003, "群英荟萃", IsRank: true, "麾下有十位武将。", "招得十位武将"),
        new(AchievementId.ID_11001, "千古奇观", IsRank: false, "建成一座奇观。", "建成一座奇观"),
    ];

    public static IEnumerable<OrderDicVo> Orders =>
    [
        Order(1, "军粮", Food(50), coins: 70),
        Order(2, "营造木料", Planks(20), coins: 90),
        Order(3, "贡瓷", Porcelain(10), coins: 240),
    ];

    /// <summary>
    /// The experience grows with the square of the position: 0, 100, 400, 900, 1600.
    /// </summary>
    public static IEnumerable<HomeLevelDicVo> HomeLevels => new[] { "村落", "集镇", "县城", "郡城", "州府" }.Select((name, index) =>
        new HomeLevelDicVo(index + 1, index + 1, name, Exp: 100 * index * index, Effect: ""));

    /// <summary>
    /// Level 3 spawns 15. The unit ids are written as text holding the enum's number, not its name,
    /// because these columns are strings.
    /// </summary>
    public static IEnumerable<FightDicVo> Fights => Enumerable.Range(1, 3).Select(level => new FightDicVo(
        level, level, SpawnNum: 5 * level, SpawnTime: 10, $"{(int)UnitIds.Bandit}", BossSpawnTime: 60,
        $"{(int)UnitIds.BanditChief}"));

    public static IEnumerable<FightCOEDicVo> StrengthScale => [new(1, 10, 100), new(2, 50, 120), new(3, 200, 150)];

    public static IEnumerable<SearchDicVo> Searches =>
    [
        new(1, EventType: 1, "荒村", EventProgress: 10, "废弃的村落里还留着些存粮。", [Food(30)], Drop: 0, [ItemID.WOOD]),
        new(2, EventType: 1, "古矿", EventProgress: 20, "前朝的矿洞尚未采尽。", [Iron(20)], Drop: 0, [ItemIds.Silver]),
    ];

    /// <summary>
    /// The first item upgrades to the second by id; 0 ends the chain, so no item has that id.
    /// </summary>
    public static IEnumerable<Item> SampleItems =>
    [
        Sample(1, "竹简", EQuality.WHITE, upgradesTo: 2),
        Sample(2, "帛书", EQuality.BLUE, upgradesTo: 0),
    ];

    /// <summary>
    /// Unlock is one less than the id, which gives 0 for the first order. The same whetstone fills
    /// both reward lists, with 30 in one and 100 in the other.
    /// </summary>
    private static OrderDicVo Order(int id, string name, ItemBean wanted, int coins) => new(
        id, name, Unlock: id - 1, Time: 120, [wanted], [Coins(coins)], "或有磨刀石相赠。", [new(30, ItemIds.Whetstone, 1)],
        [new(100, ItemIds.Whetstone, 1)]);

    /// <summary>
    /// The price follows from the id: 10 and 20.
    /// </summary>
    private static Item Sample(int id, string name, EQuality quality, int upgradesTo) =>
        new(id, name, "记事之物。", Price: 10 * id, upgradesTo, ExpireTime: null, BatchUseable: false, quality,
            new(id, 1), [], new(id, 1));
}
