/*
 * Finds a schedule through an index on level, which is separate from the row id that keys the base
 * table.
 */
using System.Text.Json;

namespace GameLogic.Dictionary;

/// <summary>Spawn schedules by level number.</summary>
public sealed class FightDicTable : DicTable<int, FightDicVo>
{
    private readonly RowIndex<int, FightDicVo> byLevel;

    public FightDicTable(JsonElement root)
        : base(root, row => row.Id)
    {
        byLevel = IndexBy(row => row.Level);
    }

    public FightDicVo? GetFightDicVoByLevel(int level) => byLevel.First(level);

    /// <summary>
    /// Does the same lookup, so true means GetFightDicVoByLevel gives a row.
    /// </summary>
    public bool HasFightDicVo(int level) => GetFightDicVoByLevel(level) is not null;
}
