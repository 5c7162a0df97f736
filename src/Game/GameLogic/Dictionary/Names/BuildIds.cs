/*
 * Maps readable building names onto numbered BuildId enum members, so that code can say StoneGate
 * where the data says BUILD_306. Each name is a compile-time constant equal to its member, with no
 * lookup and no state. The compiler copies such values into the code that uses them, so an
 * assembly that refers to these names must be rebuilt after a mapping changes. The groups follow
 * use and not number, so a range test on the number cannot stand in for them.
 */
namespace GameLogic.Dictionary;

/// <summary>Readable names of the building kinds.</summary>
public static class BuildIds
{
    // Civil
    public const BuildId House = BuildId.BUILD_21;
    public const BuildId WoodcutterHut = BuildId.BUILD_22;
    public const BuildId FarmerHut = BuildId.BUILD_23;
    public const BuildId QuarrymanHut = BuildId.BUILD_24;
    public const BuildId MinerHut = BuildId.BUILD_25;
    /// <summary>
    /// Number 31 stands apart from 21 to 25 because 26 to 30 belong to workshops, the cattle pen
    /// and the stable.
    /// </summary>
    public const BuildId Storehouse = BuildId.BUILD_31;

    // Workshops
    public const BuildId Sawmill = BuildId.BUILD_26;
    public const BuildId Smelter = BuildId.BUILD_27;
    public const BuildId Butchery = BuildId.BUILD_28;
    public const BuildId Bowyer = BuildId.BUILD_32;
    public const BuildId Bladesmith = BuildId.BUILD_33;
    public const BuildId Armoury = BuildId.BUILD_34;
    public const BuildId Cartwright = BuildId.BUILD_35;
    public const BuildId Kiln = BuildId.BUILD_36;
    public const BuildId Silversmith = BuildId.BUILD_38;
    public const BuildId Mint = BuildId.BUILD_39;
    public const BuildId Tavern = BuildId.BUILD_16;
    public const BuildId Jeweller = BuildId.BUILD_19;

    // Military
    public const BuildId RallyFlag = BuildId.BUILD_37;
    /// <summary>
    /// Camps 104 to 106 repeat the order of 101 to 103, three higher: the infantry camp is 101 and
    /// the heavy infantry camp 104.
    /// </summary>
    public const BuildId InfantryCamp = BuildId.BUILD_101;
    public const BuildId ArcherCamp = BuildId.BUILD_102;
    public const BuildId CavalryCamp = BuildId.BUILD_103;
    public const BuildId HeavyInfantryCamp = BuildId.BUILD_104;
    public const BuildId CrossbowCamp = BuildId.BUILD_105;
    public const BuildId HeavyCavalryCamp = BuildId.BUILD_106;
    public const BuildId DrillGround = BuildId.BUILD_111;

    // Defences
    public const BuildId WoodWall = BuildId.BUILD_301;
    /// <summary>
    /// Stone pieces follow the wooden ones at a distance of three, as with WoodTower 302 and
    /// StoneTower 305.
    /// </summary>
    public const BuildId WoodTower = BuildId.BUILD_302;
    public const BuildId WoodGate = BuildId.BUILD_303;
    public const BuildId StoneWall = BuildId.BUILD_304;
    public const BuildId StoneTower = BuildId.BUILD_305;
    public const BuildId StoneGate = BuildId.BUILD_306;

    // Special
    public const BuildId CattlePen = BuildId.BUILD_29;
    public const BuildId Stable = BuildId.BUILD_30;
    public const BuildId OrderHall = BuildId.BUILD_201;
    public const BuildId TradeStation = BuildId.BUILD_202;
    public const BuildId Pagoda = BuildId.BUILD_210;
    public const BuildId Observatory = BuildId.BUILD_211;
    public const BuildId Altar = BuildId.BUILD_212;
    /// <summary>
    /// Plaza and Hall share the 500 block with the resource fields, which start at 503.
    /// </summary>
    public const BuildId Plaza = BuildId.BUILD_501;
    public const BuildId Hall = BuildId.BUILD_502;

    // Resource fields
    public const BuildId Forest = BuildId.BUILD_503;
    public const BuildId BerryBush = BuildId.BUILD_504;
    public const BuildId Farmland = BuildId.BUILD_505;
    public const BuildId StoneDeposit = BuildId.BUILD_506;
    public const BuildId IronDeposit = BuildId.BUILD_507;
}
