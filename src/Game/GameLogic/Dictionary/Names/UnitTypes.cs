/*
 * Names the numbered members of UnitType with constants that also work in patterns and case
 * labels. Any stands for one member, TYPE_11, just as the other names do.
 */
namespace GameLogic.Dictionary;

/// <summary>Readable names of the troop classes.</summary>
public static class UnitTypes
{
    public const UnitType Infantry = UnitType.TYPE_1;
    public const UnitType Archer = UnitType.TYPE_2;
    public const UnitType Cavalry = UnitType.TYPE_3;
    public const UnitType Magician = UnitType.TYPE_4;
    public const UnitType Catapult = UnitType.TYPE_5;
    public const UnitType Ram = UnitType.TYPE_6;
    public const UnitType Any = UnitType.TYPE_11;
    public const UnitType Civilian = UnitType.TYPE_100;
    public const UnitType Animal = UnitType.TYPE_101;
}
