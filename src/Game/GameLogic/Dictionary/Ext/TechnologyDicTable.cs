/*
 * Serves technology rows by id from the table's own key, and by category from an index built once
 * in the constructor. The effect-target and talent queries both start from the category lookup.
 */
using System.Text.Json;

namespace GameLogic.Dictionary;

/// <summary>The catalogue of technologies, talents, cards and skills.</summary>
public sealed class TechnologyDicTable : DicTable<TechnologyId, TechnologyDicVo>
{
    private readonly RowIndex<TechnologyType, TechnologyDicVo> byType;

    public TechnologyDicTable(JsonElement root)
        : base(root, row => row.Id)
    {
        byType = IndexBy(row => row.TechType);
    }

    public TechnologyDicVo? GetTechnologyDicVoById(TechnologyId technologyId) => GetOrDefault(technologyId);

    public List<TechnologyDicVo> GetTechnologyDicVoByType(TechnologyType technologyType) => byType.All(technologyType);

    /// <summary>
    /// Scans the category's rows one by one; FindAll builds a new list, so the indexed one keeps
    /// its rows.
    /// </summary>
    public List<TechnologyDicVo> GetTechnologyDicVoByTypeAndEffectTarget(TechnologyType technologyType, int effectTarget) =>
        GetTechnologyDicVoByType(technologyType).FindAll(row => row.EffectTarget == effectTarget);

    /// <summary>The talents.</summary>
    public List<TechnologyDicVo> GetnaturalTechnologyDicVo() => GetTechnologyDicVoByType(TechnologyType.Common);
}
