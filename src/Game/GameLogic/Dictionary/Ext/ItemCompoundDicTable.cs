using System.Text.Json;

namespace GameLogic.Dictionary;

/// <summary>The gem recipes, in the order the screen lists them.</summary>
public sealed class ItemCompoundDicTable(JsonElement root) : DicTable<int, ItemCompoundDicVo>(root, row => row.Id);
