namespace GameLogic.Dictionary;

/// <summary>A row of the sample item table, which the game loads but never reads.</summary>
[Domain("item")]
public sealed record Item(
    int Id,
    string Name,
    string Desc,
    int Price,
    [JsonKey("upgrade_to_item_id")] int UpgradeToItemId,
    [JsonKey("expire_time")] long? ExpireTime,
    [JsonKey("batch_useable")] bool BatchUseable,
    EQuality Quality,
    [JsonKey("exchange_stream")] ItemExchange ExchangeStream,
    [JsonKey("exchange_list")] IReadOnlyList<ItemExchange> ExchangeList,
    [JsonKey("exchange_column")] ItemExchange ExchangeColumn) : ConfigRecord
{
    /// <summary>The row this one upgrades to, or null when there is none.</summary>
    public Item? UpgradeToItemId_Ref { get; private set; }

    public override void Resolve(IReadOnlyDictionary<string, IDicTable> tables)
    {
        UpgradeToItemId_Ref = tables["item.TbItem"].Find(UpgradeToItemId) as Item;
        base.Resolve(tables);
    }

    // A row may upgrade to itself, so comparing field by field would never end.
    public bool Equals(Item? other) => ReferenceEquals(this, other);

    public override int GetHashCode() => Id;
}
