using System.Text.Json;

namespace GameLogic.Dictionary;

/// <summary>The texts shown to the player.</summary>
public sealed class LanguageDicTable(JsonElement root) : DicTable<LanID, LanguageDicVo>(root, row => row.Id)
{
    public LanguageDicVo? GetLanguageById(LanID id) => GetOrDefault(id);
}
