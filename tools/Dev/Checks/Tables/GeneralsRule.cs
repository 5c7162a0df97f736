/*
 * Checks the general table as a whole first, since the starting general and the draws of the first
 * visits depend on which rows exist together. Each general then goes through InspectLevels with
 * his own level rows, and last come three tables that only have to be non-empty.
 */
namespace Varnholt.Dev.Checks.Tables;

/// <summary>Visits always find a general, and every general can be levelled from 0 to his last row.</summary>
internal sealed class GeneralsRule : TableRule
{
    private const int FirstGeneral = 104003;
    private const int FormationSlots = 5;
    private const int TopQuality = 4;

    protected override void Inspect()
    {
        GeneralDicTable generals = Tables.GeneralDicTable;
        Require(generals, generals.GetOrDefault(FirstGeneral) is not null, $"every player starts with general {FirstGeneral}");

        // A visit draws again until it finds a new general while a slot is empty.
        int drawable = generals.DataList.Count(general => general is { OpenLevel: <= 1, Weight: > 0 });
        // Only generals open at level 1 or below with a positive weight count; with fewer than
        // there are slots, the repeated draw could run out of new ones.
        Require(generals, drawable >= FormationSlots, $"at least {FormationSlots} generals must be drawable from the start");

        UnitType[] common =
            [.. generals.DataList.Where(general => general.Quality < TopQuality).Select(general => general.UnitType)];
        // One type from each pair is enough, but both pairs must be met: infantry and cavalry
        // alone fail.
        bool hasBothClasses = common.ContainsAny(UnitTypes.Infantry, UnitTypes.Cavalry)
            && common.ContainsAny(UnitTypes.Archer, UnitTypes.Magician);
        Require(generals, hasBothClasses, "the second visit needs a melee and a ranged general below the top quality");

        foreach (GeneralDicVo general in generals.DataList)
            InspectLevels(general, Tables.GeneralLevelDicTable.GetGeneralLevelDicVos(general.Id));
        IDicTable[] listed = [Tables.GeneralOfficialDicTable, Tables.WorldOfficialDicTable, Tables.ItemCompoundDicTable];
        foreach (IDicTable table in listed)
            Require(table, table.Rows.Count > 0, "the screens need at least one row");
    }

    private void InspectLevels(GeneralDicVo general, List<GeneralLevelDicVo> levels)
    {
        Require(general, general.IsSpecial, "\"isSpecial\" must be true, or the general is named by a random number");
        Require(general, levels.Count > 0, "it has no level row");
        // The index doubles as the expected level, so the rows must come in ascending order from 0
        // without gaps or duplicates.
        foreach (var (index, level) in levels.Index())
        {
            Require(level, level.Level == index, $"it should be level {index}");
            // Both sides are truth values that must agree. With three rows, levels 0 and 1 need a
            // cost and level 2 must have none.
            Require(level, level.UpgradeCost.Count == 0 == (index == levels.Count - 1),
                "the last level, and no other, has no cost");
        }
    }
}
