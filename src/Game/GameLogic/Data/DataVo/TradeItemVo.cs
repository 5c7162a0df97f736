namespace GameLogic.Data;

/// <summary>Goods that a caravan might load or buy, with their weight in its random choice.</summary>
public sealed record TradeItemVo(ItemVo itemVo, float weight, ShopConfigVo setting);
