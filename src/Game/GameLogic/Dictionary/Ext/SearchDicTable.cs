/*
 * Looks up search events by row id; callers must handle a null result.
 */
using System.Text.Json;

namespace GameLogic.Dictionary;

/// <summary>The search events.</summary>
public sealed class SearchDicTable(JsonElement root) : DicTable<int, SearchDicVo>(root, row => row.Id)
{
    public SearchDicVo? GetSearchDicVoById(int searchId) => GetOrDefault(searchId);
}
