namespace GameLogic.Dictionary;

/// <summary>An element's weight when a weapon is made.</summary>
[Domain("equip")]
public sealed record WeaponPropRatio(int Ratio, WeaponProp PropType) : ConfigRecord;
