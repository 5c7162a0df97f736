/*
 * Finds units by id through the base table, and by force through an index built once in the
 * constructor.
 */
using System.Text.Json;

namespace GameLogic.Dictionary;

/// <summary>The moving units of town and battle.</summary>
public sealed class EcsUnitDicTable : DicTable<UnitId, EcsUnitDicVo>
{
    private readonly RowIndex<ForceType, EcsUnitDicVo> byForce;

    public EcsUnitDicTable(JsonElement root)
        : base(root, row => row.Id)
    {
        // The index key is the row's ForeType, the value GetEcsUnitDicVosByForceType is matched
        // against.
        byForce = IndexBy(row => row.ForeType);
    }

    public EcsUnitDicVo? GetEcsUnitDicVoById(UnitId unitId) => GetOrDefault(unitId);

    public List<EcsUnitDicVo> GetEcsUnitDicVosByForceType(ForceType forceType) => byForce.All(forceType);
}
