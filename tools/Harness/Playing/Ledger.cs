/*
 * Keeps one account per listed item, fed from two sides: Playthrough reports a shortage when the
 * steward lacks something, and calls TakeStock on its frame callback. Spending isn't reported by
 * anyone; it is inferred from stock that has dropped since the previous call.
 */
namespace Varnholt.Harness;

/// <summary>When each item was short and when it was spent, by the number of levels won until then.</summary>
public sealed class Ledger
{
    private readonly Dictionary<ItemID, Account> accounts = Items.ToDictionary(item => item, _ => new Account());

    /// <summary>Coins and the goods of the resource bar.</summary>
    public static IReadOnlyList<ItemID> Items { get; } =
    [
        ItemID.COIN, ItemID.FOOD, ItemID.WOOD, ItemID.STONE, ItemID.IRON, ItemIds.Plank, ItemIds.Ingot, ItemIds.Bow,
        ItemIds.Blade, ItemIds.Silver, ItemIds.Leather, ItemIds.Armour, ItemIds.Porcelain, ItemIds.Silverware,
    ];

    public Account this[ItemID item] => accounts[item];

    /// <summary>
    /// An item outside Items has no account and is passed over here, whereas the indexer throws for
    /// it.
    /// </summary>
    public void NoteShortage(ItemID item, int levelsWon) => accounts.GetValueOrDefault(item)?.ShortAfter.Add(levelsWon);

    public void TakeStock(int levelsWon)
    {
        foreach (ItemID item in Items)
        {
            Account account = accounts[item];
            int stock = ItemDataProxy.Inst.GetItemNum(item);
            // Stock of 50 then 30 adds 20 to Spent. A gain between two calls hides an equal
            // expense, so call this often.
            if (stock < account.Stock)
                (account.Spent, account.LastSpentAfter) = (account.Spent + account.Stock - stock, levelsWon);
            account.Stock = stock;
        }
    }

    public sealed class Account
    {
        public SortedSet<int> ShortAfter { get; } = [];
        public int Stock { get; set; }
        public int Spent { get; set; }
        public int LastSpentAfter { get; set; }
    }
}
