/*
 * Collects typed ids from two sources, the values of table rows and the static fields of the name
 * lists, and looks each one up. TableOf picks the table by the id's enum type and Has does the
 * lookup, so both sources follow the same rules.
 */
using System.Reflection;

namespace Varnholt.Dev.Checks.Tables;

/// <summary>Every item, building, unit, technology, text, constant and suit that a row or the code names has a row.</summary>
internal sealed class TypedIdsRule : TableRule
{
    private static readonly Type[] NameLists =
    [
        typeof(ItemIds), typeof(BuildIds), typeof(UnitIds), typeof(TechIds), typeof(CardIds), typeof(LanIds), typeof(ConfigIds),
    ];

    protected override void Inspect()
    {
        // The upgrade groups list troop kinds of their own, which never take the field.
        foreach (ConfigRecord row in Rows<ConfigRecord>().Where(row => row is not UnitDicVo))
        {
            foreach (var (key, value) in RowValues.Of(row))
            {
                // Enums that TableOf does not map, such as plain kinds, give null and are skipped.
                if (value is Enum id && TableOf(id) is { } table)
                    Require(row, Has(table, id), $"\"{key}\" names {id:D}, which has no row");
            }
        }

        // A type added to NameLists needs its enum mapped in TableOf, because null is not handled
        // here as it is for rows.
        foreach (var (name, id) in NamedInCode())
            Require(TableOf(id)!, Has(TableOf(id)!, id), $"the code names {id:D} ({name}), which has no row");
    }

    /// <summary>
    /// The cast needs each remaining public static field to hold an enum value.
    /// </summary>
    private static IEnumerable<(string Name, Enum Id)> NamedInCode() => NameLists.Append(typeof(ItemID))
        .SelectMany(type => type.GetFields(BindingFlags.Public | BindingFlags.Static))
        .Where(field => !field.Name.StartsWith("ID_", StringComparison.Ordinal))
        .Select(field => (field.Name, (Enum)field.GetValue(null)!));

    /// <summary>
    /// An id of 0 passes without a row; it is compared as a number, so a named zero passes too.
    /// </summary>
    private static bool Has(IDicTable table, Enum id) => id.ToString("D") == "0" || table.Find(id) is not null;

    private static IDicTable? TableOf(Enum id) => id switch
    {
        ItemID => Tables.ItemDicTable,
        BuildId => Tables.BuildDicTable,
        UnitId => Tables.EcsUnitDicTable,
        TechnologyId => Tables.TechnologyDicTable,
        LanID => Tables.LanguageDicTable,
        ConfigId => Tables.ConfigDicTable,
        SuitId => Tables.EquipSuitDicTable,
        _ => null,
    };
}
