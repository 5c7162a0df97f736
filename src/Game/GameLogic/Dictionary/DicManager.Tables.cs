/*
 * Builds the complete set of tables in one constructor and exposes each through a typed, get-only
 * property. Every Load call finds the file key for the table type, asks the loader for the JSON
 * root, creates the table and registers it in _tables under its domain name. Once all are
 * registered, ResolveTables hands the whole registry to each table. The constructor either
 * finishes with every table resolved or throws, and Inst keeps an instance only after it has
 * finished.
 */
using System.Text.Json;

namespace GameLogic.Dictionary;

public sealed partial class DicManager
{
    /// <param name="loader">Gives the root of a table's file for its file key.</param>
    public DicManager(Func<string, JsonElement> loader)
    {
        // The order of these calls is the order of Tables, and so the order in which tables are
        // later resolved and translated. A TableFormatException or JsonException raised here is
        // rethrown with the file key in front, so the message tells which file failed. Two tables
        // with the same domain name would make the Add inside Load throw an ArgumentException,
        // which that catch does not wrap.
        TbItem = Load(loader, root => new TbItem(root));
        LanguageDicTable = Load(loader, root => new LanguageDicTable(root));
        ModuleDicTable = Load(loader, root => new ModuleDicTable(root));
        ItemDicTable = Load(loader, root => new ItemDicTable(root));
        BuildDicTable = Load(loader, root => new BuildDicTable(root));
        BuildLevelDicTable = Load(loader, root => new BuildLevelDicTable(root));
        BuildFormulaDicTable = Load(loader, root => new BuildFormulaDicTable(root));
        FightDicTable = Load(loader, root => new FightDicTable(root));
        GeneralDicTable = Load(loader, root => new GeneralDicTable(root));
        GeneralLevelDicTable = Load(loader, root => new GeneralLevelDicTable(root));
        HomeLevelDicTable = Load(loader, root => new HomeLevelDicTable(root));
        UnitDicTable = Load(loader, root => new UnitDicTable(root));
        EquipDicTable = Load(loader, root => new EquipDicTable(root));
        SearchDicTable = Load(loader, root => new SearchDicTable(root));
        ConfigDicTable = Load(loader, root => new ConfigDicTable(root));
        FightCOEDicTable = Load(loader, root => new FightCOEDicTable(root));
        GeneralOfficialDicTable = Load(loader, root => new GeneralOfficialDicTable(root));
        EquipSuitDicTable = Load(loader, root => new EquipSuitDicTable(root));
        WorldOfficialDicTable = Load(loader, root => new WorldOfficialDicTable(root));
        TechnologyDicTable = Load(loader, root => new TechnologyDicTable(root));
        AchievementDicTable = Load(loader, root => new AchievementDicTable(root));
        OrderDicTable = Load(loader, root => new OrderDicTable(root));
        EcsUnitDicTable = Load(loader, root => new EcsUnitDicTable(root));
        LevelDicTable = Load(loader, root => new LevelDicTable(root));
        LevelStepDicTable = Load(loader, root => new LevelStepDicTable(root));
        TechnologyExpDicTable = Load(loader, root => new TechnologyExpDicTable(root));
        TechnologyLevelDicTable = Load(loader, root => new TechnologyLevelDicTable(root));
        TechnologyUnlockDicTable = Load(loader, root => new TechnologyUnlockDicTable(root));
        ChapterDicTable = Load(loader, root => new ChapterDicTable(root));
        ItemCompoundDicTable = Load(loader, root => new ItemCompoundDicTable(root));
        MiracleDicTable = Load(loader, root => new MiracleDicTable(root));
        BattleDicTable = Load(loader, root => new BattleDicTable(root));
        ShopPriceDicTable = Load(loader, root => new ShopPriceDicTable(root));
        MapResDicTable = Load(loader, root => new MapResDicTable(root));
        // Must stay last: Resolve receives the registry of all tables, so a table loaded after
        // this call would be missing from it and would not be resolved itself. Faults thrown here
        // do not pass through the catch in Load, so they get no file key added.
        ResolveTables();
    }

    /// <summary>
    /// These properties are set only in the constructor, so the tables cannot be swapped
    /// afterwards. A new table needs both a property here and a Load call before ResolveTables.
    /// </summary>
    public TbItem TbItem { get; }
    public LanguageDicTable LanguageDicTable { get; }
    public ModuleDicTable ModuleDicTable { get; }
    public ItemDicTable ItemDicTable { get; }
    public BuildDicTable BuildDicTable { get; }
    public BuildLevelDicTable BuildLevelDicTable { get; }
    public BuildFormulaDicTable BuildFormulaDicTable { get; }
    public FightDicTable FightDicTable { get; }
    public GeneralDicTable GeneralDicTable { get; }
    public GeneralLevelDicTable GeneralLevelDicTable { get; }
    public HomeLevelDicTable HomeLevelDicTable { get; }
    public UnitDicTable UnitDicTable { get; }
    public EquipDicTable EquipDicTable { get; }
    public SearchDicTable SearchDicTable { get; }
    public ConfigDicTable ConfigDicTable { get; }
    public FightCOEDicTable FightCOEDicTable { get; }
    public GeneralOfficialDicTable GeneralOfficialDicTable { get; }
    public EquipSuitDicTable EquipSuitDicTable { get; }
    public WorldOfficialDicTable WorldOfficialDicTable { get; }
    public TechnologyDicTable TechnologyDicTable { get; }
    public AchievementDicTable AchievementDicTable { get; }
    public OrderDicTable OrderDicTable { get; }
    public EcsUnitDicTable EcsUnitDicTable { get; }
    public LevelDicTable LevelDicTable { get; }
    public LevelStepDicTable LevelStepDicTable { get; }
    public TechnologyExpDicTable TechnologyExpDicTable { get; }
    public TechnologyLevelDicTable TechnologyLevelDicTable { get; }
    public TechnologyUnlockDicTable TechnologyUnlockDicTable { get; }
    public ChapterDicTable ChapterDicTable { get; }
    public ItemCompoundDicTable ItemCompoundDicTable { get; }
    public MiracleDicTable MiracleDicTable { get; }
    public BattleDicTable BattleDicTable { get; }
    public ShopPriceDicTable ShopPriceDicTable { get; }
    public MapResDicTable MapResDicTable { get; }
}
