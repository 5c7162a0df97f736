/*
 * Gathers the technologies on offer, from the fixed TreeNodes ranges and from the table's natural
 * talents, and has InspectChain compare the unlock steps of each with its level rows. A separate
 * check at the end guards the one level value without which no equipment drops.
 */
namespace Varnholt.Dev.Checks.Tables;

/// <summary>Every node of the tree and every talent has a chain of steps that ascends, with a level row for each step.</summary>
internal sealed class TechnologiesRule : TableRule
{
    // A later scenario's first win passes every gate of the scenarios before it.
    private const int LastGate = 15;

    /// <summary>
    /// Both ends belong to the range, so a node that stands alone repeats its id.
    /// </summary>
    private static readonly (int First, int Last)[] TreeNodes =
    [
        (101001, 101023), (101025, 101041), (601022, 601022), (602024, 602024), (603025, 603025), (604028, 604028),
        (606001, 606004), (607001, 607005), (607007, 607010), (607013, 607016), (608001, 608010),
    ];

    protected override void Inspect()
    {
        IEnumerable<TechnologyId> offered = TreeNodes
            .SelectMany(range => Enumerable.Range(range.First, range.Last - range.First + 1).Select(id => (TechnologyId)id))
            .Concat(Tables.TechnologyDicTable.GetnaturalTechnologyDicVo().Select(talent => talent.Id));
        foreach (TechnologyId id in offered)
            InspectChain(id, Tables.TechnologyUnlockDicTable.GetTechnologyUnlockGroupById(id));

        // A missing level row gives null, and null > 0 is false, so absence fails like a value of
        // 0.
        bool dropsEquipment =
            Tables.TechnologyLevelDicTable.GetTechnologyLevelDicVoByIdAndLevel(TechIds.EquipDropRate, 1)?.AddValue > 0;
        Require(Tables.TechnologyLevelDicTable, dropsEquipment,
            $"without a value for {TechIds.EquipDropRate:D} no equipment drops");
    }

    private void InspectChain(TechnologyId id, List<TechnologyUnlockDicVo> chain)
    {
        List<TechnologyLevelDicVo> levels = Tables.TechnologyLevelDicTable.GetTechnologyLevelDicVosById(id);
        // At least one step is demanded even when no level rows exist. Three level rows with two
        // steps fail here; surplus steps are caught below for want of a level row.
        Require(Tables.TechnologyUnlockDicTable, chain.Count >= Math.Max(levels.Count, 1), $"technology {id:D} lacks a step");
        foreach (var (index, step) in chain.Index())
        {
            // The chain must arrive in the order 1, 2, 3, so a gap or a duplicate shows up as a
            // mismatch with the position.
            Require(step, step.TechLv == index + 1, $"it should unlock level {index + 1}");
            Require(step, levels.Exists(level => level.Level == step.TechLv), "it has no level row");
            Require(step, step.LevelId <= LastGate, $"its gate must be at most level {LastGate}");
        }
    }
}
