/*
 * Answers two questions from two indexes built in the constructor: one level of one general, or
 * all levels of a general.
 */
using System.Text.Json;

namespace GameLogic.Dictionary;

/// <summary>The levels of every general.</summary>
public sealed class GeneralLevelDicTable : DicTable<int, GeneralLevelDicVo>
{
    private readonly RowIndex<(int, int), GeneralLevelDicVo> byLevel;
    private readonly RowIndex<int, GeneralLevelDicVo> byGeneral;

    public GeneralLevelDicTable(JsonElement root)
        : base(root, row => row.Id)
    {
        // The pair is ordered general first, then level; both are ints, so swapped arguments would
        // still compile.
        byLevel = IndexBy(row => (row.GeneralId, row.Level));
        byGeneral = IndexBy(row => row.GeneralId);
    }

    public GeneralLevelDicVo? GetGenralLevelDicByIdAnLevel(int generalId, int level) => byLevel.First((generalId, level));

    public List<GeneralLevelDicVo> GetGeneralLevelDicVos(int generalId) => byGeneral.All(generalId);
}
