/*
 * Finds the trading row of an item through an index on ItemId.
 */
using System.Text.Json;

namespace GameLogic.Dictionary;

/// <summary>The goods that caravans deal in.</summary>
public sealed class ShopPriceDicTable : DicTable<int, ShopPriceDicVo>
{
    private readonly RowIndex<ItemID, ShopPriceDicVo> byItem;

    public ShopPriceDicTable(JsonElement root)
        : base(root, row => row.Id)
    {
        byItem = IndexBy(row => row.ItemId);
    }

    /// <summary>
    /// Takes an item's id, not the row's Id, so GetOrDefault would not fit here.
    /// </summary>
    public ShopPriceDicVo? GetShopPriceDicVoById(ItemID itemId) => byItem.First(itemId);
}
