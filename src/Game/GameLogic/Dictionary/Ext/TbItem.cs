using System.Text.Json;

namespace GameLogic.Dictionary;

/// <summary>The sample item table.</summary>
[Domain("item")]
public sealed class TbItem(JsonElement root) : DicTable<int, Item>(root, row => row.Id);
