/*
 * Looks up trade orders by row id; callers must handle a null result.
 */
using System.Text.Json;

namespace GameLogic.Dictionary;

/// <summary>The trade orders.</summary>
public sealed class OrderDicTable(JsonElement root) : DicTable<int, OrderDicVo>(root, row => row.Id)
{
    public OrderDicVo? GetOrderDicVoById(int orderId) => GetOrDefault(orderId);
}
