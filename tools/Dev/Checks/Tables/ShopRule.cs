namespace Varnholt.Dev.Checks.Tables;

/// <summary>Caravans divide by volumes and prices, and must be able to load at least one of everything.</summary>
internal sealed class ShopRule : TableRule
{
    protected override void Inspect()
    {
        foreach (ShopPriceDicVo price in Rows<ShopPriceDicVo>())
        {
            Require(price,
                price is { Volume: > 0, SellPrice: > 0, BuyPrice: > 0, SellLimitNum: > 0, BuyLimitNum: > 0, Weight: > 0 },
                "volume, prices, limits and weight must be above 0");
            Require(price, price.Volume <= Constant(ConfigIds.StationCarryBase), "it does not fit on a caravan (constant 6)");
        }
    }
}
