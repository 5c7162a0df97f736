namespace GameLogic.Dictionary;

/// <summary>A weighted entry of a wave's item drops.</summary>
[Domain("fight")]
public sealed record EcsDropBean(ItemID Id, int Weight, int Num) : ConfigRecord;
