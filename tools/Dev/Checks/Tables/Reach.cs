namespace Varnholt.Dev.Checks.Tables;

/// <summary>
/// All that a player can come by in ordinary play, found by taking whatever is affordable until nothing new turns up.
/// </summary>
internal sealed class Reach
{
    private readonly HashSet<ItemID> _items = [ItemID.WOOD, ItemID.FOOD];
    private readonly HashSet<BuildId> _buildings = [];
    private readonly HashSet<(TechnologyId Id, int Level)> _steps = [];

    public Reach(DicManager tables)
    {
        _items.UnionWith(tables.LevelDicTable.DataList.SelectMany(level => level.Rewards).Select(reward => reward.ItemId));
        _items.UnionWith(tables.ChapterDicTable.DataList.SelectMany(RowValues.Of).Select(field => field.Value).OfType<ItemID>());
        int known;
        do
        {
            known = Count;
            Advance(tables);
        }
        while (Count > known);
    }

    private int Count => _items.Count + _buildings.Count + _steps.Count;

    public bool Has(ItemID item) => _items.Contains(item);

    public bool Has(BuildDicVo building) => _buildings.Contains(building.Id);

    public bool Has(TechnologyUnlockDicVo step) => _steps.Contains((step.TechId, step.TechLv));

    private bool Knows(TechnologyId id, int level = 1) => id == TechIds.None || _steps.Contains((id, level));

    private bool Affords(IEnumerable<ItemBean> cost) => cost.All(amount => Has(amount.ItemId));

    private void Advance(DicManager tables)
    {
        foreach (TechnologyUnlockDicVo step in tables.TechnologyUnlockDicTable.DataList)
        {
            bool isNext = step.TechLv == 1 || Knows(step.TechId, step.TechLv - 1);
            if (isNext && Knows(step.PreTechId, step.PreTechLv) && Affords(step.Cost))
                _steps.Add((step.TechId, step.TechLv));
        }

        foreach (BuildDicVo building in tables.BuildDicTable.DataList)
        {
            if (building.HasCard && Knows(building.UnlockTechnologyId) && Affords(building.StartUpCost))
                Build(building);
        }

        _items.UnionWith([.. tables.ItemCompoundDicTable.DataList.Where(gem => Affords(gem.Cost))
            .Select(gem => gem.Product.ItemId)]);
        if (_buildings.Contains(BuildIds.TradeStation))
            _items.UnionWith([ItemID.COIN, .. tables.ShopPriceDicTable.DataList.Select(price => price.ItemId)]);
    }

    private void Build(BuildDicVo building)
    {
        _buildings.Add(building.Id);
        if (Gatherers.All.TryGetValue(building.Recruit, out var work))
            _items.Add(work.Item);
        if (building.Recruit == UnitIds.Miner && Knows(TechIds.SilverRatio))
            _items.Add(ItemIds.Silver);
        if (building.Id == BuildIds.CattlePen)
            _items.Add(ItemIds.Cattle);
        if (building.Production is { } formula && Affords(formula.CostList))
            _items.UnionWith(formula.ProduceList.Select(product => product.ItemId));
    }
}
