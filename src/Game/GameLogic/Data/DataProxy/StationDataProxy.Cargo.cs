/*
 * Fills caravans within a volume limit, using the shop settings for amounts and weights. Both
 * directions list the goods with ListGoods, draw them at random by weight with DrawGoods, and let
 * a Hold turn free volume into counts and write them to the station's own list. TakePackages also
 * starts the trip and fixes the profit that CompleteStation pays out later. BuyPackages pays in
 * coins, one good at a time.
 */
namespace GameLogic.Data;

// What a caravan loads at home and buys at the far end.
public sealed partial class StationDataProxy
{
    /// <summary>
    /// A draw that picks nothing also uses up one of these, so the loop ends even if no good is
    /// found.
    /// </summary>
    private const int MaxDraws = 10;
    private const int ShortestTripDays = 30;
    private const int LongestTripDays = 34;

    /// <summary>
    /// Rounds up: a base of 50 with a bonus of 25 percent gives 62.5, so 63.
    /// </summary>
    public int GetStationMaxCarryNum(StationVo vo) =>
        (int)MathF.Ceiling((1 + TechnologyManager.Inst.StationCarryAdd * 0.01f) * stationBaseCarryNum);

    /// <summary>How many of an item are bought and on their way home.</summary>
    public int GetBuyPackageNum(ItemID itemId) =>
        StationList.SelectMany(station => station.buyItems).Where(item => item.itemId == itemId).Sum(item => item.num);

    /// <summary>
    /// Sums percentage points, with 0 for a technology not studied. A base of 10 with bonuses of 5
    /// and 3 and a loss of 2 gives 16.
    /// </summary>
    public int GetProfitAdd(int baseValue) => baseValue
        + studied[TechIds.TradeProfit1] + studied[TechIds.TradeProfit2] + studied[TechIds.TradeProfit3]
        - studied[TechIds.TradeLoss];

    public int GetProfit(StationVo vo)
    {
        ShopPriceDicTable prices = DicManager.Inst.ShopPriceDicTable;
        int worth = vo.carryItems.Sum(item => item.num * (prices.GetShopPriceDicVoById(item.itemId)?.SellPrice ?? 0));
        // The cast drops the fraction: goods worth 250 at 15 percent give 287.5, paid as 287.
        return (int)(worth * (1 + GetProfitAdd(vo.buildVo.generalValue) * 0.01f));
    }

    /// <summary>Loads goods from the bag and begins the trip; false when nothing is for sale.</summary>
    public bool TakePackages(StationVo station, int maxVolume)
    {
        List<TradeItemVo> offers = ListGoods(setting => setting.CanSellNum());
        if (offers.Count == 0)
            return false;

        var hold = new Hold(maxVolume, station.carryItems);
        // DrawGoods is lazy, so each good is stowed before the next draw asks whether the hold is
        // full. Drawn goods leave the offers list, and Concat starts on that list only when the
        // draws are over, so the rest fill the remaining room without repeats.
        foreach (TradeItemVo offer in DrawGoods(offers, hold).Concat(offers))
            offer.setting.hasSellNum += hold.Stow(offer, offer.itemVo.num);

        station.distance = maxDistance;
        station.runTime = 0;
        station.allTime = Dice.Range(ShortestTripDays, LongestTripDays + 1);
        // Must follow the loading, since it adds up carryItems. Later changes in technology do not
        // alter it.
        station.profit = GetProfit(station);
        ItemDataProxy.Inst.PayItems(station.carryItems);
        return true;
    }

    public void BuyPackages(StationVo station, int maxVolume)
    {
        var hold = new Hold(maxVolume, station.buyItems);
        // Unlike loading, nothing is added after the draws, so goods that were not drawn are not
        // bought.
        foreach (TradeItemVo wish in DrawGoods(ListGoods(setting => setting.CanBuyNum()), hold))
        {
            int price = wish.setting.shopPriceDicVo.BuyPrice;
            // Coins are counted again for each good, because the last purchase lowered them. 100
            // coins at a price of 30 allow 3. A price of 0 sets no coin limit and must not reach
            // the division.
            int affordable = price > 0 ? ItemDataProxy.Inst.GetItemNum(ItemID.COIN) / price : int.MaxValue;
            int bought = hold.Stow(wish, Math.Min(affordable, wish.itemVo.num));
            if (bought == 0)
                continue;
            ItemDataProxy.Inst.PayItem(ItemID.COIN, bought * price);
            wish.setting.hasBuyNum += bought;
        }
    }

    /// <summary>Takes goods out of the list by weighted draws, for as long as the hold has room.</summary>
    private static IEnumerable<TradeItemVo> DrawGoods(List<TradeItemVo> goods, Hold hold)
    {
        for (int draw = 0; draw < MaxDraws && !hold.IsFull; draw++)
        {
            // Summed again for each draw, as the good drawn before has left the list.
            float total = goods.Aggregate(0f, (sum, entry) => sum + entry.weight);
            if (WeightedDraw.FirstAbove(goods, entry => entry.weight, Dice.Range(0f, total)) is not { } drawn)
                continue;
            goods.Remove(drawn);
            yield return drawn;
        }
    }

    /// <summary>
    /// Leaves out goods with nothing to move. The heaviest weight comes first, which is the order
    /// in which TakePackages loads what was not drawn.
    /// </summary>
    private List<TradeItemVo> ListGoods(Func<ShopConfigVo, int> amountOf) =>
    [
        .. ShopConfigVos
            .Select(setting => new TradeItemVo(new ItemVo(setting.itemId, amountOf(setting)), setting.Weight(), setting))
            .Where(entry => entry.itemVo.num > 0)
            .OrderByDescending(entry => entry.weight),
    ];

    private sealed class Hold(int volume, List<ItemVo> cargo)
    {
        private int used;

        public bool IsFull => used >= volume;

        /// <summary>Stows as many as fit, up to <paramref name="wanted"/>, and returns how many that was.</summary>
        public int Stow(TradeItemVo goods, int wanted)
        {
            float unitVolume = goods.setting.shopPriceDicVo.Volume;
            // With 70 of 100 used and a unit volume of 4, 7 fit; if 5 are wanted, 5 are stowed.
            int count = IsFull ? 0 : Math.Min((int)((volume - used) / unitVolume), wanted);
            if (count <= 0)
                return 0;
            cargo.Add(new ItemVo(goods.itemVo.itemId, count));
            // Multiplied before the cast, so the fraction is dropped once per good and not per
            // unit: 3 units of 0.5 use 1, not 0.
            used += (int)(unitVolume * count);
            return count;
        }
    }
}
