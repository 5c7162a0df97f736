namespace GameLogic.Dictionary;

/// <summary>Readable names of the unit kinds.</summary>
public static class UnitIds
{
    // Townsfolk
    public const UnitId Woodcutter = UnitId.UNIT_1001;
    public const UnitId Farmer = UnitId.UNIT_1002;
    public const UnitId Caravan = UnitId.UNIT_1003;
    public const UnitId Townsperson = UnitId.UNIT_1004;
    public const UnitId Quarryman = UnitId.UNIT_1005;
    public const UnitId Miner = UnitId.UNIT_1006;
    public const UnitId Carrier = UnitId.UNIT_1007;
    public const UnitId Cattle = UnitId.UNIT_1008;
    public const UnitId Horse = UnitId.UNIT_1009;

    // The player's troops
    public const UnitId Infantry = UnitId.UNIT_1101;
    public const UnitId HeavyInfantry = UnitId.UNIT_1102;
    public const UnitId Archer = UnitId.UNIT_1201;
    public const UnitId Crossbowman = UnitId.UNIT_1202;
    public const UnitId Cavalry = UnitId.UNIT_1301;
    public const UnitId HeavyCavalry = UnitId.UNIT_1302;
    public const UnitId Magician = UnitId.UNIT_1401;
    public const UnitId Catapult = UnitId.UNIT_1501;
}
