using System.Text.Json;

namespace GameLogic.Dictionary;

/// <summary>The scenarios; a new player starts with the first row.</summary>
public sealed class BattleDicTable(JsonElement root) : DicTable<int, BattleDicVo>(root, row => row.Id)
{
    public BattleDicVo? GetBattleDicVoById(int battleId) => GetOrDefault(battleId);
}
