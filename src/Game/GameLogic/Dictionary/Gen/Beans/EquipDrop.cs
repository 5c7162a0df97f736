namespace GameLogic.Dictionary;

/// <summary>A piece's weight among a level's drops.</summary>
[Domain("equip")]
public sealed record EquipDrop(int Id, int Weight) : ConfigRecord;
