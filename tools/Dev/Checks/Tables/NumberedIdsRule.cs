/*
 * Follows the numbers in one table that name a row in another. Inspect pairs each such field with
 * its target table, and Find does the lookup and reports an id that leads nowhere. A reference
 * field added to these records is checked only once it has its own call here.
 */
namespace Varnholt.Dev.Checks.Tables;

/// <summary>The plain numbers that point into other tables find a row there.</summary>
internal sealed class NumberedIdsRule : TableRule
{
    protected override void Inspect()
    {
        foreach (BuildDicVo building in Rows<BuildDicVo>())
            Find(building, "formula", Tables.BuildFormulaDicTable, building.RecruitFormulaId);
        foreach (BuildLevelDicVo level in Rows<BuildLevelDicVo>())
            Find(level, "formula", Tables.BuildFormulaDicTable, level.ProduceFormulas);
        foreach (BuildFormulaDicVo formula in Rows<BuildFormulaDicVo>())
            Find(formula, "equipment", Tables.EquipDicTable, formula.Equip.Id);
        foreach (GeneralLevelDicVo level in Rows<GeneralLevelDicVo>())
            Find(level, "general", Tables.GeneralDicTable, level.GeneralId);
        foreach (LevelStepDicVo step in Rows<LevelStepDicVo>())
            Find(step, "level", Tables.LevelDicTable, step.LevelId);
        foreach (TechnologyExpDicVo rung in Rows<TechnologyExpDicVo>())
            Find(rung, "level", Tables.LevelDicTable, rung.LevelId);

        foreach (LevelDicVo level in Rows<LevelDicVo>())
        {
            // A BattleId of 0 passes here; LevelOrderRule decides which levels may have it.
            Find(level, "battle", Tables.BattleDicTable, level.BattleId);
            Find(level, "chapter", Tables.ChapterDicTable, level.ChapterId);
            // This id points back into the level table itself.
            Find(level, "level", Tables.LevelDicTable, level.UnlockId);
            Find(level, "equipment", Tables.EquipDicTable, level.DropConfig.Select(drop => drop.Id));
            Find(level, "equipment", Tables.EquipDicTable, level.EquipRewards.Select(reward => reward.Id));
        }
    }

    /// <summary>
    /// The params sequence lets callers pass one id or a whole list, and an empty list demands
    /// nothing.
    /// </summary>
    private void Find(ConfigRecord row, string kind, IDicTable table, params IEnumerable<int> ids)
    {
        // Zero stands for no reference: an UnlockId of 0 passes, while 7 needs a level row that
        // Find(7) returns.
        foreach (int id in ids)
            Require(row, id == 0 || table.Find(id) is not null, $"there is no {kind} {id}");
    }
}
