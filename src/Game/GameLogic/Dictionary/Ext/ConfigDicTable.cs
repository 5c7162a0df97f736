/*
 * Looks up a game constant's row by its ConfigId; the result can be null.
 */
using System.Text.Json;

namespace GameLogic.Dictionary;

/// <summary>The game constants.</summary>
public sealed class ConfigDicTable(JsonElement root) : DicTable<ConfigId, ConfigDicVo>(root, row => row.Id)
{
    public ConfigDicVo? GetConfigDicVoById(ConfigId id) => GetOrDefault(id);
}
