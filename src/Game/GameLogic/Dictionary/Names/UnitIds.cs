/*
 * Gives the numbered members of UnitId constant names, so that other code can say Archer where the
 * enum says UNIT_1201. The constants are plain aliases with the enum's own type, so they convert
 * nothing and can stand in patterns and case labels. The numbers in the member names fall into
 * blocks: 10xx for townsfolk, 11xx to 15xx for the player's troops, 20xx for enemies and 25xx for
 * bosses.
 */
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
    /// <summary>
    /// Troops of one kind share their hundreds: infantry has 1101 and 1102, cavalry 1301 and 1302.
    /// </summary>
    public const UnitId HeavyInfantry = UnitId.UNIT_1102;
    public const UnitId Archer = UnitId.UNIT_1201;
    public const UnitId Crossbowman = UnitId.UNIT_1202;
    public const UnitId Cavalry = UnitId.UNIT_1301;
    public const UnitId HeavyCavalry = UnitId.UNIT_1302;
    public const UnitId Magician = UnitId.UNIT_1401;
    public const UnitId Catapult = UnitId.UNIT_1501;

    // Enemies
    public const UnitId Bandit = UnitId.UNIT_2001;
    public const UnitId BanditArcher = UnitId.UNIT_2002;
    public const UnitId Spearman = UnitId.UNIT_2003;
    public const UnitId Shieldman = UnitId.UNIT_2004;
    public const UnitId Raider = UnitId.UNIT_2005;
    /// <summary>
    /// A different member from Crossbowman, which is UNIT_1202; the prefix is needed because both
    /// names live in one class.
    /// </summary>
    public const UnitId EnemyCrossbowman = UnitId.UNIT_2006;
    public const UnitId Ram = UnitId.UNIT_2007;
    public const UnitId Axeman = UnitId.UNIT_2008;
    public const UnitId Shaman = UnitId.UNIT_2009;
    public const UnitId EnemyCatapult = UnitId.UNIT_2010;
    public const UnitId HorseArcher = UnitId.UNIT_2011;
    public const UnitId IronRider = UnitId.UNIT_2012;

    // Bosses
    public const UnitId BanditChief = UnitId.UNIT_2501;
    public const UnitId RiverPirate = UnitId.UNIT_2502;
    public const UnitId RebelGeneral = UnitId.UNIT_2503;
    public const UnitId MountainGiant = UnitId.UNIT_2504;
    public const UnitId Sorcerer = UnitId.UNIT_2505;
    public const UnitId IronMarshal = UnitId.UNIT_2506;
    public const UnitId EagleArcher = UnitId.UNIT_2507;
    public const UnitId Khan = UnitId.UNIT_2508;
}
