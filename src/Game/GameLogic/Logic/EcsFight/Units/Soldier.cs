namespace GameLogic.Logic;

/// <summary>The six soldiers that the town recruits and its technologies improve.</summary>
public static class Soldier
{
    public const UnitId Infantry = (UnitId)1101;
    public const UnitId HeavyInfantry = (UnitId)1102;
    public const UnitId Archer = (UnitId)1201;
    public const UnitId Crossbowman = (UnitId)1202;
    public const UnitId Cavalry = (UnitId)1301;
    public const UnitId HeavyCavalry = (UnitId)1302;
}
