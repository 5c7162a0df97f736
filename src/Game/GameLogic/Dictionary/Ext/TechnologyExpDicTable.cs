/*
 * Keeps the experience rows under their own ids and groups them by the level they belong to.
 */
using System.Text.Json;

namespace GameLogic.Dictionary;

/// <summary>The experience ladders of the levels' card choices.</summary>
public sealed class TechnologyExpDicTable : DicTable<int, TechnologyExpDicVo>
{
    private readonly RowIndex<int, TechnologyExpDicVo> byLevel;

    public TechnologyExpDicTable(JsonElement root)
        : base(root, row => row.Id)
    {
        byLevel = IndexBy(row => row.LevelId);
    }

    /// <summary>
    /// Expects a LevelId despite the method's name; a row's Id would select the wrong ladder.
    /// </summary>
    public List<TechnologyExpDicVo> GetTechnologyExpDicVoById(int levelId) => byLevel.All(levelId);
}
