namespace GameLogic.Dictionary;

/// <summary>A piece of equipment given as a reward; id 0 means none.</summary>
[Domain("equip")]
public sealed record EquipReward(int Id, int Num) : ConfigRecord;
