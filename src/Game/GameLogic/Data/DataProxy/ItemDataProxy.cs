/*
 * Keeps the bag as a saved list of entries and a dictionary over the same entry objects, so a new
 * count is seen through both. Init comes first: it loads the list, builds the index and prepares
 * empty entries for table items not held yet. Gains and payments end in the AddItem that takes an
 * id and a number, which clamps the count and sends ITEM_NUM_CHANGE. Queries look up one id or
 * scan the saved list.
 */
namespace GameLogic.Data;

/// <summary>The bag: the one place where items are gained, spent and counted.</summary>
public sealed class ItemDataProxy : Singleton<ItemDataProxy>, IDataProxy
{
    /// <summary>
    /// A new entry must go into both this index and itemFile.itemVoList, or either the lookups or
    /// the list scans miss it.
    /// </summary>
    private readonly Dictionary<ItemID, ItemVo> itemsById = [];

    /// <summary>An empty entry for each item not yet in the bag, made at load so that a first gain allocates nothing.</summary>
    private readonly Dictionary<ItemID, ItemVo> unheld = [];

    private ItemFile itemFile = new();

    public int AllLand => itemFile.allLand;

    public void Init()
    {
        itemFile = this.GetFileData<ItemFile>();
        itemsById.Clear();
        foreach (ItemVo item in itemFile.itemVoList)
        {
            item.LoadInit();
            // The first of two saved entries with one id is the one that lookups and changes use.
            itemsById.TryAdd(item.itemId, item);
        }

        MakeRoomForEveryItem();
    }

    public void Run() => this.RegistNotice(true, NoticeEvent.TIME_ONE_MONTH, MonthChange);

    /// <summary>Changes a count, which never falls below zero.</summary>
    public void AddItem(ItemID itemId, int num)
    {
        if (!itemsById.TryGetValue(itemId, out ItemVo? entry))
        {
            // Remove takes the spare out of the pool, so one object is handed out once. An id
            // without a spare gets a fresh entry.
            if (!unheld.Remove(itemId, out entry))
                entry = new ItemVo(itemId, 0);
            itemsById[itemId] = entry;
            itemFile.itemVoList.Add(entry);
        }

        // The sum is made in long, so a huge gain is capped at MaxNum instead of wrapping round.
        // With 3 held, a change of -5 gives -2, stored as 0.
        entry.num = (int)Math.Clamp((long)entry.num + num, 0, ItemVo.MaxNum);
        // Payments leave allLand as it was: gaining 5 and then paying 2 raises it by 5.
        if (itemId == ItemID.LAND && num > 0)
            itemFile.allLand += num;
        this.SendNotice(NoticeEvent.ITEM_NUM_CHANGE, itemId, entry.num);
    }

    /// <summary>
    /// Needs the saved entries indexed first, as only ids missing from the index get a spare.
    /// </summary>
    private void MakeRoomForEveryItem()
    {
        IReadOnlyList<ItemDicVo> rows = DicManager.Inst.ItemDicTable.DataList;
        itemsById.EnsureCapacity(rows.Count);
        itemFile.itemVoList.EnsureCapacity(rows.Count);
        unheld.Clear();
        foreach (ItemDicVo row in rows)
        {
            if (!itemsById.ContainsKey(row.Id))
                unheld.TryAdd(row.Id, new ItemVo(row.Id, 0));
        }
    }

    public void AddItem(ItemVo itemVo) => AddItem(itemVo.itemId, itemVo.num);

    public void AddItems(IReadOnlyList<ItemVo> itemVos)
    {
        for (int i = 0; i < itemVos.Count; i++)
            AddItem(itemVos[i]);
    }

    /// <summary>
    /// Makes no check of its own: paying 8 out of 5 leaves 0.
    /// </summary>
    public void PayItem(ItemID itemId, int num) => AddItem(itemId, -num);

    public void PayItem(ItemVo itemVo) => AddItem(itemVo.itemId, -itemVo.num);

    public void PayItems(IReadOnlyList<ItemVo> itemVos)
    {
        for (int i = 0; i < itemVos.Count; i++)
            PayItem(itemVos[i]);
    }

    /// <summary>Pays the whole cost of something the player chose to buy, or nothing when any of it is short.</summary>
    public bool TryPayItems(IReadOnlyList<ItemVo> itemVos, bool isPopAlert)
    {
        // The check must come before any payment, since the clamp in AddItem would swallow a
        // shortage without a word.
        if (!HasEnoughItems(itemVos, isPopAlert))
            return false;
        PayItems(itemVos);
        return true;
    }

    public ItemVo? GetItemById(ItemID itemId) => itemsById.GetValueOrDefault(itemId);

    public int GetItemNum(ItemID itemId) => GetItemById(itemId)?.num ?? 0;

    public bool HasEnoughItem(ItemID itemId, int itemNum) => GetItemNum(itemId) >= itemNum;

    public bool HasEnoughItem(ItemVo itemVo, bool isPopAlert)
    {
        bool isEnough = HasEnoughItem(itemVo.itemId, itemVo.num);
        if (!isEnough && isPopAlert)
            this.SendNotice(NoticeEvent.ITEM_SHORT, itemVo);
        return isEnough;
    }

    /// <summary>
    /// Stops at the first short entry, so at most one ITEM_SHORT goes out per call.
    /// </summary>
    public bool HasEnoughItems(IReadOnlyList<ItemVo> itemVos, bool isPopAlert)
    {
        for (int i = 0; i < itemVos.Count; i++)
        {
            if (!HasEnoughItem(itemVos[i], isPopAlert))
                return false;
        }

        return true;
    }

    public List<ItemVo> GetItemsByItemType(ItemType itemType) => Find(item => item.num > 0 && item.dicVo.ItemType == itemType);

    /// <summary>
    /// Entries spent down to 0 stay in the list and are returned here too.
    /// </summary>
    public List<ItemVo> GetParts() => Find(item => item.dicVo.ItemType is ItemType.LINGPAI or ItemType.CAILIAO);

    public List<ItemVo> GetCanSellItems() =>
        Find(item => item.dicVo is { Sell: true, ItemType: ItemType.ZIYUAN or ItemType.PRODUCT });

    public List<ItemVo> GetStorageItems() => Find(item => item.dicVo.ItemType == ItemType.BAOSHI);

    /// <summary>
    /// The null check runs before the test, which lets the callers' tests read dicVo freely. The
    /// result is a new list, but it holds the live entries.
    /// </summary>
    private List<ItemVo> Find(Predicate<ItemVo> test) =>
        itemFile.itemVoList.FindAll(item => item.dicVo is not null && test(item));

    private void MonthChange()
    {
        itemFile.tradeNum = 0;
        this.SendNotice(NoticeEvent.TRADE_NUM_RESET);
    }
}
