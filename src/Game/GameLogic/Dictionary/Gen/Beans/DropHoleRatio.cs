namespace GameLogic.Dictionary;

/// <summary>The weight of a starting socket count.</summary>
[Domain("equip")]
public sealed record DropHoleRatio(int Ratio, int HoleNum) : ConfigRecord;
