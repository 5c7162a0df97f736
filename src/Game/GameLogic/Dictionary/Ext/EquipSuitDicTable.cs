/*
 * Looks up a suit by its SuitId; the result is nullable and needs a check.
 */
using System.Text.Json;

namespace GameLogic.Dictionary;

/// <summary>The equipment suits.</summary>
public sealed class EquipSuitDicTable(JsonElement root) : DicTable<SuitId, EquipSuitDicVo>(root, row => row.Id)
{
    public EquipSuitDicVo? GetEquipSuitDicVoBySuitId(SuitId suitId) => GetOrDefault(suitId);
}
