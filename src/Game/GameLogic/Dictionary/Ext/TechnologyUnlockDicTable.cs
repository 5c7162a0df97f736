using System.Text.Json;

namespace GameLogic.Dictionary;

/// <summary>The steps of the technology tree and the talent book.</summary>
public sealed class TechnologyUnlockDicTable : DicTable<int, TechnologyUnlockDicVo>
{
    private readonly RowIndex<TechnologyId, TechnologyUnlockDicVo> _byTechnology;
    private readonly RowIndex<(TechnologyId, int), TechnologyUnlockDicVo> _byLevel;
    private readonly RowIndex<int, TechnologyUnlockDicVo> _byGroup;

    public TechnologyUnlockDicTable(JsonElement root)
        : base(root, row => row.Id)
    {
        _byTechnology = IndexBy(row => row.TechId);
        _byLevel = IndexBy(row => (row.TechId, row.TechLv));
        _byGroup = IndexBy(row => row.Group);
    }

    public TechnologyUnlockDicVo? GetTechnologyUnlockDicVoById(TechnologyId technologyId) => _byTechnology.First(technologyId);

    public TechnologyUnlockDicVo? GetTechnologyUnlockDicVoByIdAndLevel(TechnologyId technologyId, int level) =>
        _byLevel.First((technologyId, level));

    public List<TechnologyUnlockDicVo> GetTechnologyUnlockGroupById(TechnologyId technologyId) =>
        _byTechnology.All(technologyId);

    public List<TechnologyUnlockDicVo> GetTechnologyUnlockVosByGroup(int group) => _byGroup.All(group);
}
