/*
 * Computes a fixed point over items, buildings and technology steps. The constructor seeds the
 * items from level rewards and chapter rows, then repeats Advance, which adds whatever the known
 * sets now allow, until a pass adds nothing. The Has methods answer from the finished sets.
 * Amounts play no part: an item counts as available without limit once it has one source.
 */
namespace Varnholt.Dev.Checks.Tables;

/// <summary>
/// All that a player can come by in ordinary play, found by taking whatever is affordable until nothing new turns up.
/// </summary>
internal sealed class Reach
{
    /// <summary>
    /// These two need no source in the tables; without a seed, nothing that costs them could ever
    /// be reached.
    /// </summary>
    private readonly HashSet<ItemID> items = [ItemID.WOOD, ItemID.FOOD];
    private readonly HashSet<BuildId> buildings = [];
    private readonly HashSet<(TechnologyId Id, int Level)> steps = [];

    public Reach(DicManager tables)
    {
        items.UnionWith(tables.LevelDicTable.DataList.SelectMany(level => level.Rewards).Select(reward => reward.ItemId));
        // Any ItemID found anywhere in a chapter row counts as obtainable.
        items.UnionWith(tables.ChapterDicTable.DataList.SelectMany(RowValues.Of).Select(field => field.Value).OfType<ItemID>());
        int known;
        do
        {
            known = Count;
            Advance(tables);
        }
        while (Count > known);
    }

    /// <summary>
    /// The sets only ever grow, so an unchanged total means that a pass found nothing new and the
    /// loop may end.
    /// </summary>
    private int Count => items.Count + buildings.Count + steps.Count;

    public bool Has(ItemID item) => items.Contains(item);

    public bool Has(BuildDicVo building) => buildings.Contains(building.Id);

    public bool Has(TechnologyUnlockDicVo step) => steps.Contains((step.TechId, step.TechLv));

    /// <summary>
    /// TechIds.None means that nothing is required, so it counts as known at any level.
    /// </summary>
    private bool Knows(TechnologyId id, int level = 1) => id == TechIds.None || steps.Contains((id, level));

    private bool Affords(IEnumerable<ItemBean> cost) => cost.All(amount => Has(amount.ItemId));

    private void Advance(DicManager tables)
    {
        foreach (TechnologyUnlockDicVo step in tables.TechnologyUnlockDicTable.DataList)
        {
            // Level 3 of a technology needs level 2 of the same one, besides the prerequisite
            // technology and the cost.
            bool isNext = step.TechLv == 1 || Knows(step.TechId, step.TechLv - 1);
            if (isNext && Knows(step.PreTechId, step.PreTechLv) && Affords(step.Cost))
                steps.Add((step.TechId, step.TechLv));
        }

        foreach (BuildDicVo building in tables.BuildDicTable.DataList)
        {
            // Buildings already known go through Build again in each pass, because their products
            // may become affordable only later.
            if (building.HasCard && Knows(building.UnlockTechnologyId) && Affords(building.StartUpCost))
                Build(building);
        }

        // The list is complete before the set changes, so a gem made from another new gem waits
        // for the next pass.
        items.UnionWith([.. tables.ItemCompoundDicTable.DataList.Where(gem => Affords(gem.Cost))
            .Select(gem => gem.Product.ItemId)]);
        if (buildings.Contains(BuildIds.TradeStation))
            items.UnionWith([ItemID.COIN, .. tables.ShopPriceDicTable.DataList.Select(price => price.ItemId)]);
    }

    private void Build(BuildDicVo building)
    {
        buildings.Add(building.Id);
        if (Gatherers.All.TryGetValue(building.Recruit, out var work))
            items.Add(work.Item);
        if (building.Recruit == UnitIds.Miner && Knows(TechIds.SilverRatio))
            items.Add(ItemIds.Silver);
        if (building.Id == BuildIds.CattlePen)
            items.Add(ItemIds.Cattle);
        // The building counts as built even when its production cannot yet be paid for.
        if (building.Production is { } formula && Affords(formula.CostList))
            items.UnionWith(formula.ProduceList.Select(product => product.ItemId));
    }
}
