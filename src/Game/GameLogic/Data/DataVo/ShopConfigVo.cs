/*
 * Works out how much of one item the standing orders let the town sell or buy. The stock is read
 * from the bag on each call, so the answers follow it, while the table rows come from LoadInit,
 * which must run before Weight or an unlimited CanBuyNum.
 */
namespace GameLogic.Data;

/// <summary>The player's standing orders for selling and buying one item.</summary>
public sealed class ShopConfigVo : IDataVo
{
    public bool isSellOpen;
    public bool isSellLimit;

    /// <summary>The stock to keep.</summary>
    public int sellLimitNum;
    public bool isBuyOpen;
    public bool isBuyLimit;

    /// <summary>The stock to reach.</summary>
    public int buyLimitNum;
    public int hasSellNum;
    public int hasBuyNum;
    public ItemID itemId;

    public ItemDicVo itemDicVo { get; private set; } = null!;
    public ShopPriceDicVo shopPriceDicVo { get; private set; } = null!;

    /// <summary>
    /// With a limit of 50, a stock of 50 gives false and 51 gives true.
    /// </summary>
    public bool CanSell => isSellOpen && (!isSellLimit || Stock > sellLimitNum);

    private int Stock => ItemDataProxy.Inst.GetItemNum(itemId);

    public void LoadInit()
    {
        itemDicVo = DicManager.Inst.ItemDicTable.GetItemDicVoById(itemId)!;
        shopPriceDicVo = DicManager.Inst.ShopPriceDicTable.GetShopPriceDicVoById(itemId)!;
    }

    /// <summary>
    /// A stock limit of 50 multiplies the table weight by 1.5.
    /// </summary>
    public float Weight() => isSellLimit ? shopPriceDicVo.Weight * (1 + sellLimitNum * 0.01f) : shopPriceDicVo.Weight;

    public int CanSellNum()
    {
        if (!isSellOpen)
            return 0;
        return isSellLimit ? Math.Max(0, Stock - sellLimitNum) : Stock;
    }

    public int CanBuyNum()
    {
        if (!isBuyOpen)
            return 0;
        // With buyLimitNum 100, a stock of 60 and 30 in packages, 10 remain; an overshoot gives 0.
        return isBuyLimit
            ? Math.Max(0, buyLimitNum - Stock - StationDataProxy.Inst.GetBuyPackageNum(itemId))
            : shopPriceDicVo.BuyLimitNum;
    }

    public void MonthReset()
    {
        hasSellNum = 0;
        hasBuyNum = 0;
    }
}
