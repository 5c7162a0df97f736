using System.Text.Json;

namespace GameLogic.Dictionary;

/// <summary>The troop kinds and their upgrade groups.</summary>
public sealed class UnitDicTable(JsonElement root) : DicTable<UnitId, UnitDicVo>(root, row => row.Id)
{
    public UnitDicVo? GetUnitDicVoById(UnitId id) => GetOrDefault(id);
}
