namespace GameLogic.Dictionary;

/// <summary>An item and a count: the form of every cost, reward and product.</summary>
[Domain("item")]
public sealed record ItemBean(ItemID ItemId, int Num) : ConfigRecord;
