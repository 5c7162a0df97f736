/*
 * Adds up what the first woodcutters' and farmers' huts and all their workers cost, and demands
 * twice that of the starting wood and food.
 */
namespace Varnholt.Dev.Checks.Tables;

/// <summary>A new town can pay for its first woodcutters and farmers twice over, so one false start ruins nothing.</summary>
internal sealed class StartingStockRule : TableRule
{
    protected override void Inspect()
    {
        // Only the first hut for each kind of worker is kept, so a full list has exactly two.
        List<BuildDicVo> huts = [.. Rows<BuildDicVo>().Where(row => row.HasCard && row.UnlockTechnologyId == TechIds.None)
            .Where(row => row.Recruit is UnitIds.Woodcutter or UnitIds.Farmer).DistinctBy(row => row.Recruit)];
        Require(Tables.BuildDicTable, huts.Count == 2, "woodcutters and farmers must need no technology");

        foreach (var (constant, item) in new[] { (ConfigIds.StartWood, ItemID.WOOD), (ConfigIds.StartFood, ItemID.FOOD) })
        {
            // Two huts that each cost 10 wood and hold 2 workers at 3 wood need 2 * (16 + 16) =
            // 64.
            int needed = 2 * huts.Sum(hut => Count(hut.FirstLevel?.CostList, item) + hut.UnitMaxNum * WorkerCost(hut, item));
            RequireOfConstant(constant, stock => stock >= needed, $"a new town needs at least {needed}");
        }
    }

    /// <summary>
    /// Each worker is paid for twice, by the hut's recruit formula and by the hall's.
    /// </summary>
    private static int WorkerCost(BuildDicVo hut, ItemID item) =>
        Count(hut.Recruiting?.RecruitCostList, item)
        + Count(Tables.BuildDicTable[BuildIds.Hall].Recruiting?.RecruitCostList, item);

    private static int Count(IEnumerable<ItemBean>? cost, ItemID item) =>
        cost?.Where(amount => amount.ItemId == item).Sum(amount => amount.Num) ?? 0;
}
