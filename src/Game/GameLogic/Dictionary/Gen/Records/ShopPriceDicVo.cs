namespace GameLogic.Dictionary;

/// <summary>What caravans pay and charge for an item, and the room it takes.</summary>
public sealed record ShopPriceDicVo(
    int Id,
    ItemID ItemId,
    bool DefaultSell,
    int Weight,
    float Volume,
    int SellPrice,
    int SellLimitNum,
    int BuyPrice,
    int BuyLimitNum) : ConfigRecord;
