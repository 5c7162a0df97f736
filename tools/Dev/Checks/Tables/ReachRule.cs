/*
 * Builds one Reach from the loaded tables and holds the rows against it. CostsOf picks the costs
 * out of each row by its type, so the first loop can run over every table at once. The later
 * checks ask about items, technology steps and buildings directly, because something may be out of
 * reach even though each item in its cost has a source.
 */
namespace Varnholt.Dev.Checks.Tables;

/// <summary>Whatever something costs has a source, and every technology, talent and build card can be reached.</summary>
internal sealed class ReachRule : TableRule
{
    protected override void Inspect()
    {
        var reach = new Reach(Tables);
        foreach (ConfigRecord row in Rows<ConfigRecord>())
        {
            // Each amount is judged by itself, so a row that names two items without a source is
            // reported twice.
            foreach (ItemBean amount in CostsOf(row))
                Require(row, reach.Has(amount.ItemId), $"it costs item {amount.ItemId:D}, which has no source");
        }

        // The code spends or counts these, and only the tables can grant them.
        foreach (ItemID item in (ItemID[])[ItemID.LINGPAI, ItemID.LAND, ItemID.EXPLOIT, ItemID.PRESTIGE, ItemID.HONOR])
            Require(Tables.ItemDicTable[item], reach.Has(item), "it has no source");
        foreach (TechnologyUnlockDicVo step in Rows<TechnologyUnlockDicVo>())
            Require(step, reach.Has(step), "the step can never be studied");
        // Buildings without a card are left out, since Reach never adds them.
        foreach (BuildDicVo building in Rows<BuildDicVo>().Where(building => building.HasCard))
            Require(building, reach.Has(building), "it has a card but can never be built");
        Require(Tables.LevelDicTable, Rows<LevelDicVo>().Any(level => level.RewardPoint > 0), "no level gives talent points");
    }

    /// <summary>
    /// A type without an arm counts as free, so a new kind of row with a cost goes unchecked until
    /// it gets an arm here.
    /// </summary>
    private static IEnumerable<ItemBean> CostsOf(ConfigRecord row) => row switch
    {
        BuildLevelDicVo level => [.. level.CostList, .. level.CostAddList],
        BuildFormulaDicVo formula => [.. formula.CostList, .. formula.RecruitCostList],
        GeneralLevelDicVo level => [.. level.UpgradeCost, .. level.SkillCosts],
        EquipDicVo piece => [.. piece.CostHole, .. piece.UpgradeCost],
        ItemCompoundDicVo compound => compound.Cost,
        MiracleDicVo wonder => wonder.Cost,
        TechnologyUnlockDicVo step => step.Cost,
        _ => [],
    };
}
