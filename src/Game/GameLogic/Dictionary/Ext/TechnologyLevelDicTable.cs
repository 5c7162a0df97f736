/*
 * Holds one row per technology and level, and indexes the rows twice: by the pair for a single
 * level, and by technology alone for its whole list.
 */
using System.Text.Json;

namespace GameLogic.Dictionary;

/// <summary>The levels of every technology.</summary>
public sealed class TechnologyLevelDicTable : DicTable<int, TechnologyLevelDicVo>
{
    /// <summary>
    /// Tuples compare by value, so a key built from a technology and level 3 finds the row holding
    /// both.
    /// </summary>
    private readonly RowIndex<(TechnologyId, int), TechnologyLevelDicVo> byLevel;
    private readonly RowIndex<TechnologyId, TechnologyLevelDicVo> byTechnology;

    public TechnologyLevelDicTable(JsonElement root)
        : base(root, row => row.Id)
    {
        byLevel = IndexBy(row => (row.TechnologyId, row.Level));
        byTechnology = IndexBy(row => row.TechnologyId);
    }

    public TechnologyLevelDicVo? GetTechnologyLevelDicVoByIdAndLevel(TechnologyId technologyId, int level) =>
        byLevel.First((technologyId, level));

    public List<TechnologyLevelDicVo> GetTechnologyLevelDicVosById(TechnologyId technologyId) =>
        byTechnology.All(technologyId);
}
