namespace GameLogic.Dictionary;

/// <summary>An expedition's yield of one item, per minute and general.</summary>
[Domain("fight")]
public sealed record HookReward(ItemID Id, float Ratio) : ConfigRecord;
