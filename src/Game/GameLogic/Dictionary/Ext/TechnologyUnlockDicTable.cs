/*
 * Indexes unlock steps by technology, by technology with level, and by group, while the table's
 * own key stays the row id. The constructor builds the three indexes that the queries read.
 */
using System.Text.Json;

namespace GameLogic.Dictionary;

/// <summary>The steps of the technology tree and the talent book.</summary>
public sealed class TechnologyUnlockDicTable : DicTable<int, TechnologyUnlockDicVo>
{
    private readonly RowIndex<TechnologyId, TechnologyUnlockDicVo> byTechnology;
    private readonly RowIndex<(TechnologyId, int), TechnologyUnlockDicVo> byLevel;
    private readonly RowIndex<int, TechnologyUnlockDicVo> byGroup;

    public TechnologyUnlockDicTable(JsonElement root)
        : base(root, row => row.Id)
    {
        byTechnology = IndexBy(row => row.TechId);
        byLevel = IndexBy(row => (row.TechId, row.TechLv));
        byGroup = IndexBy(row => row.Group);
    }

    /// <summary>
    /// Gives a single row even if the technology has several levels; pass the level too when it
    /// matters.
    /// </summary>
    public TechnologyUnlockDicVo? GetTechnologyUnlockDicVoById(TechnologyId technologyId) => byTechnology.First(technologyId);

    public TechnologyUnlockDicVo? GetTechnologyUnlockDicVoByIdAndLevel(TechnologyId technologyId, int level) =>
        byLevel.First((technologyId, level));

    /// <summary>
    /// Selects by technology despite the name; rows sharing a Group value come from
    /// GetTechnologyUnlockVosByGroup.
    /// </summary>
    public List<TechnologyUnlockDicVo> GetTechnologyUnlockGroupById(TechnologyId technologyId) =>
        byTechnology.All(technologyId);

    public List<TechnologyUnlockDicVo> GetTechnologyUnlockVosByGroup(int group) => byGroup.All(group);
}
