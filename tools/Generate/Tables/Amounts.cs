/*
 * Lets the building definitions write costs as short calls through a static using, and scales such
 * lists. Each named method pairs a fixed item with a count and does not check it; Times and
 * AboveZero are where empty amounts are dropped.
 */
namespace Varnholt.Generate.Tables;

/// <summary>Shorthand for costs and rewards: <c>[Wood(30), Stone(10)]</c>.</summary>
internal static class Amounts
{
    /// <summary>
    /// The count passes through as given, so a zero or negative one stays in the list until
    /// AboveZero filters it.
    /// </summary>
    public static ItemBean Tokens(int count) => new(ItemID.LINGPAI, count);
    public static ItemBean Coins(int count) => new(ItemID.COIN, count);
    public static ItemBean Food(int count) => new(ItemID.FOOD, count);
    public static ItemBean Wood(int count) => new(ItemID.WOOD, count);
    public static ItemBean Stone(int count) => new(ItemID.STONE, count);
    public static ItemBean Iron(int count) => new(ItemID.IRON, count);
    public static ItemBean Land(int count) => new(ItemID.LAND, count);
    public static ItemBean Prestige(int count) => new(ItemID.PRESTIGE, count);
    public static ItemBean Exploit(int count) => new(ItemID.EXPLOIT, count);
    public static ItemBean Honor(int count) => new(ItemID.HONOR, count);
    public static ItemBean Planks(int count) => new(ItemIds.Plank, count);
    public static ItemBean Ingots(int count) => new(ItemIds.Ingot, count);
    public static ItemBean Bows(int count) => new(ItemIds.Bow, count);
    public static ItemBean Blades(int count) => new(ItemIds.Blade, count);
    public static ItemBean Cattle(int count) => new(ItemIds.Cattle, count);
    public static ItemBean Silver(int count) => new(ItemIds.Silver, count);
    public static ItemBean Leather(int count) => new(ItemIds.Leather, count);
    public static ItemBean Armour(int count) => new(ItemIds.Armour, count);
    public static ItemBean Porcelain(int count) => new(ItemIds.Porcelain, count);
    public static ItemBean Silverware(int count) => new(ItemIds.Silverware, count);
    public static ItemBean Whetstones(int count) => new(ItemIds.Whetstone, count);
    public static ItemBean Drills(int count) => new(ItemIds.Drill, count);
    public static ItemBean Manuals(int count) => new(ItemIds.WarManual, count);
    public static ItemBean RawJade(int count) => new(ItemIds.RawJade, count);

    /// <summary>The amounts times a factor, without those that round down to nothing.</summary>
    public static ItemBean[] Times(this IEnumerable<ItemBean> amounts, double factor) =>
        amounts.Select(amount => amount with { Num = (int)(amount.Num * factor) }).AboveZero();

    /// <summary>
    /// Times sends its products through here after cutting off their fractions: at a factor of
    /// 0.15, 24 planks become 3.6 and then 3, while 6 bows become 0.9, then 0, and vanish. A factor
    /// of 0 therefore gives an empty array. The result is a new array, so the list passed in keeps
    /// its entries.
    /// </summary>
    public static ItemBean[] AboveZero(this IEnumerable<ItemBean> amounts) => [.. amounts.Where(amount => amount.Num > 0)];
}
