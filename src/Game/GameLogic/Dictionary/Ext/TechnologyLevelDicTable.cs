using System.Text.Json;

namespace GameLogic.Dictionary;

/// <summary>The levels of every technology.</summary>
public sealed class TechnologyLevelDicTable : DicTable<int, TechnologyLevelDicVo>
{
    private readonly RowIndex<(TechnologyId, int), TechnologyLevelDicVo> _byLevel;
    private readonly RowIndex<TechnologyId, TechnologyLevelDicVo> _byTechnology;

    public TechnologyLevelDicTable(JsonElement root)
        : base(root, row => row.Id)
    {
        _byLevel = IndexBy(row => (row.TechnologyId, row.Level));
        _byTechnology = IndexBy(row => row.TechnologyId);
    }

    public TechnologyLevelDicVo? GetTechnologyLevelDicVoByIdAndLevel(TechnologyId technologyId, int level) =>
        _byLevel.First((technologyId, level));

    public List<TechnologyLevelDicVo> GetTechnologyLevelDicVosById(TechnologyId technologyId) =>
        _byTechnology.All(technologyId);
}
