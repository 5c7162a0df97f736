/*
 * Finds items by id, by type through an index built in the constructor, or by their Sell flag
 * through a filter over the rows.
 */
using System.Text.Json;

namespace GameLogic.Dictionary;

/// <summary>The items.</summary>
public sealed class ItemDicTable : DicTable<ItemID, ItemDicVo>
{
    private readonly RowIndex<ItemType, ItemDicVo> byType;

    public ItemDicTable(JsonElement root)
        : base(root, row => row.Id)
    {
        // Groups rows by type for GetItemDicVoByType.
        byType = IndexBy(row => row.ItemType);
    }

    public ItemDicVo? GetItemDicVoById(ItemID id) => GetOrDefault(id);

    public List<ItemDicVo> GetItemDicVoByType(ItemType itemType) => byType.All(itemType);

    public List<ItemDicVo> GetCanSellItems() => FindAll(row => row.Sell);
}
