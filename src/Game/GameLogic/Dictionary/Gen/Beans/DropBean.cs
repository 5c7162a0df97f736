namespace GameLogic.Dictionary;

/// <summary>A chance drop, granted when a roll from 0 to 99 is at most its percent.</summary>
[Domain("item")]
public sealed record DropBean(int Percent, ItemID Id, int Num) : ConfigRecord;
