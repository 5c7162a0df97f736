/*
 * Lists the items of the game and prices those that caravans trade. A Good holds both sides of a
 * tradable item, so Rows and ShopPrices stay in step: the first takes its item row, the second its
 * price, volume and limits. Other items are written straight through Plain, which gives them no
 * price and bars them from sale. The gems join at the end, so that all items land in one table.
 */
namespace Varnholt.Generate.Tables;

/// <summary>Currencies, goods and materials, and what caravans pay for the goods.</summary>
internal static class Items
{
    /// <summary>
    /// A caravan sells at this multiple of what it pays: an ingot brings 7 coins and costs 21.
    /// </summary>
    private const int BuyMarkup = 3;

    /// <summary>
    /// The position gives the shop price its id, so an entry put in the middle shifts the ids of
    /// those after it.
    /// </summary>
    private static readonly Good[] Goods =
    [
        new(ItemID.FOOD, "粮食", "food", "养民募兵的根本，百姓与士兵每天都要消耗。", Price: 1, Volume: 0.5f),
        new(ItemID.WOOD, "木材", "wood", "樵夫伐来的原木，几乎每座建筑都用得上。", Price: 1, Volume: 0.5f),
        new(ItemID.STONE, "石料", "stone", "石匠采来的条石，可筑城墙、烧瓷器。", Price: 2, Volume: 1),
        new(ItemID.IRON, "铁矿", "iron", "矿工挖出的矿石，须经冶铁炉炼成铁锭。", Price: 2, Volume: 1),
        new(ItemIds.Plank, "木板", "plank", "锯木坊的成材，用于工坊、箭楼与制弓。", Price: 3, Volume: 1),
        new(ItemIds.Ingot, "铁锭", "ingot", "冶铁炉炼出的熟铁，可打造刀甲。", Price: 7, Volume: 1),
        new(ItemIds.Bow, "弓", "bow", "弓坊所制，招募弓兵与弩兵时消耗。", Price: 7, Volume: 1),
        new(ItemIds.Blade, "战刀", "blade", "铁匠铺所锻，招募骑兵与重装士兵时消耗。", Price: 16, Volume: 1),
        new(ItemIds.Silver, "白银", "silver", "矿工偶得的白银，可铸钱、打制银器。", Price: 15, Volume: 0.5f, Quality: 2),
        new(ItemIds.Leather, "皮革", "leather", "肉铺鞣制的牛皮，是甲胄与鞍具的材料。", Price: 5, Volume: 1),
        new(ItemIds.Armour, "甲胄", "armour", "甲坊所制，招募重装士兵时消耗。", Price: 22, Volume: 2, Quality: 2),
        new(ItemIds.Porcelain, "瓷器", "porcelain", "瓷窑烧出的青瓷，商队最爱的货物。", Price: 13, Volume: 1, Quality: 2, ForSale: true),
        new(ItemIds.Silverware, "银器", "silverware", "银楼錾刻的器皿，远销可得厚利。", Price: 55, Volume: 1, Quality: 3, ForSale: true),
    ];

    public static IEnumerable<ItemDicVo> Rows =>
    [
        Plain(ItemID.LINGPAI, "招贤令", "token", ItemType.LINGPAI, 4, "持此令寻访一次，可得一位武将。"),
        Plain(ItemID.COIN, "铜钱", "coin", ItemType.OTHER, 1, "用于研究科技、提升武将与商队采买。"),
        Plain(ItemID.GOLD, "黄金", "gold", ItemType.OTHER, 4, "朝廷赏赐的金锭，是战功的见证。"),
        Plain(ItemID.LAND, "封地", "land", ItemType.OTHER, 3, "封地越广，城池规模越大，可建的箭楼与兵营越多。"),
        Plain(ItemID.PRESTIGE, "声望", "prestige", ItemType.OTHER, 2, "声名远播，自有豪杰闻风而来。"),
        Plain(ItemID.EXPLOIT, "功勋", "exploit", ItemType.OTHER, 2, "赏给武将，可晋升官职。"),
        Plain(ItemID.HONOR, "荣誉", "honor", ItemType.OTHER, 3, "守土有功的凭证，决定主公的爵位。"),
        Plain(ItemIds.OrderToken, "商引", "order_token", ItemType.OTHER, 1, "官府发给商号的凭据。"),
        Plain(ItemIds.Cloth, "布匹", "cloth", ItemType.PRODUCT, 1, "乡亲们织的粗布。"),
        Plain(ItemIds.Cattle, "耕牛", "cattle", ItemType.PRODUCT, 1, "养在牛栏里，由肉铺和车坊的脚夫牵走。"),
        .. Goods.Select(good => good.Row),
        Plain(ItemIds.Whetstone, "磨刀石", "whetstone", ItemType.CAILIAO, 1, "强化装备的材料。"),
        Plain(ItemIds.Drill, "金刚钻", "drill", ItemType.CAILIAO, 3, "给装备打孔，以便镶嵌宝石。"),
        Plain(ItemIds.WarManual, "兵书", "war_manual", ItemType.CAILIAO, 2, "武将升级所需。过关、演武或寻访到已有的武将时获得。"),
        .. Gems.Rows,
    ];

    /// <summary>
    /// Goods marked ForSale are sold by default and weigh five times as much as the rest. Raw
    /// materials have higher limits both ways, 1000 and 500 against 200 and 50.
    /// </summary>
    public static IEnumerable<ShopPriceDicVo> ShopPrices => Goods.Select((good, index) => new ShopPriceDicVo(
        index + 1, good.Id, DefaultSell: good.ForSale, Weight: good.ForSale ? 100 : 20, good.Volume, SellPrice: good.Price,
        SellLimitNum: good.IsRaw ? 1000 : 200, BuyPrice: good.Price * BuyMarkup, BuyLimitNum: good.IsRaw ? 500 : 50));

    /// <summary>
    /// Gems uses this too. Callers that need properties, a price or a sale flag replace them on the
    /// returned row using a with expression.
    /// </summary>
    public static ItemDicVo Plain(ItemID id, string name, string picture, ItemType type, int quality, string description) =>
        new(id, name, description, type, Props: [], quality, Price: 0, "item_" + picture, Sell: false);

    /// <summary>
    /// Quality and ForSale have defaults, so a common good that is not sold by default leaves them
    /// out.
    /// </summary>
    private sealed record Good(
        ItemID Id, string Name, string Picture, string Description, int Price, float Volume,
        int Quality = 1, bool ForSale = false)
    {
        /// <summary>
        /// Compares enum values, so it holds only while the four raw materials are numbered up to
        /// IRON and the other goods above it.
        /// </summary>
        public bool IsRaw => Id <= ItemID.IRON;

        /// <summary>
        /// Repeats the Price that ShopPrices uses as SellPrice, so the item and the shop agree.
        /// </summary>
        public ItemDicVo Row => Plain(Id, Name, Picture, IsRaw ? ItemType.ZIYUAN : ItemType.PRODUCT, Quality, Description) with
        {
            Price = Price,
            Sell = true,
        };
    }
}
