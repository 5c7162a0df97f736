namespace GameLogic.Logic;

/// <summary>The unit types that the battle rules tell apart.</summary>
public static class TroopClass
{
    public const UnitType Infantry = UnitType.TYPE_1;
    public const UnitType Archer = UnitType.TYPE_2;
    public const UnitType Cavalry = UnitType.TYPE_3;
    public const UnitType Magician = UnitType.TYPE_4;
    public const UnitType Catapult = UnitType.TYPE_5;
    public const UnitType BatteringRam = UnitType.TYPE_6;
}
