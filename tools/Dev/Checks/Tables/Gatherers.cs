namespace Varnholt.Dev.Checks.Tables;

/// <summary>The four kinds of worker, with what each looks for and brings home.</summary>
internal static class Gatherers
{
    public static IReadOnlyDictionary<UnitId, (BuildResType Field, ItemID Item)> All { get; } =
        new Dictionary<UnitId, (BuildResType, ItemID)>
        {
            [UnitIds.Woodcutter] = (BuildResType.Wood, ItemID.WOOD),
            [UnitIds.Farmer] = (BuildResType.Food, ItemID.FOOD),
            [UnitIds.Quarryman] = (BuildResType.Stone, ItemID.STONE),
            [UnitIds.Miner] = (BuildResType.Iron, ItemID.IRON),
        };
}
