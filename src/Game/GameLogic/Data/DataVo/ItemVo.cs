namespace GameLogic.Data;

/// <summary>A count of one item: a bag entry, a cost or a reward.</summary>
public sealed class ItemVo : IDataVo
{
    /// <summary>The most of one item; it leaves room to add counts up, and to multiply them by prices, in an int.</summary>
    public const int MaxNum = 999_999_999;

    public ItemID itemId;
    public int num;

    public ItemVo()
    {
    }

    public ItemVo(ItemID itemId, int num)
    {
        this.itemId = itemId;
        this.num = num;
        LoadInit();
    }

    public ItemVo(ItemBean itemBean)
        : this(itemBean.ItemId, itemBean.Num)
    {
    }

    /// <summary>Null only for an id that the item table lacks.</summary>
    public ItemDicVo dicVo { get; private set; } = null!;

    public void LoadInit() => dicVo = DicManager.Inst.ItemDicTable.GetItemDicVoById(itemId)!;

    public string GetSimpleDesc() => dicVo.Name + TextUtl.GetX(TextUtl.GetShortNum(num));
}
