/*
 * Puts the game's singletons into a known state for each test and gives derived tests short ways
 * to act on it. The constructor calls Restart, which builds a host over Store, hands the shared
 * tables to DicManager, installs a recording simulation and initialises the data files before the
 * data proxies. The proxies are reached through static Inst members, so the helpers act on
 * whatever state the latest Restart left. Ticks and Days call the timer handlers directly, so time
 * passes by count and not by waiting.
 */
using Varnholt.Engine.Storage;

namespace Varnholt.Game.Tests.State;

/// <summary>Starts the game state on the small tables, with neither a town nor a battle.</summary>
public abstract class StateTest
{
    /// <summary>
    /// One set of tables serves every Restart in the process, so anything a test wrote into them
    /// would outlast that test.
    /// </summary>
    private static readonly DicManager Tables = SmallTables.Create();

    /// <summary>
    /// Restart does not reset this, so a building placed after SaveAndRestart cannot land in a
    /// column that Place used before it.
    /// </summary>
    private int nextColumn;

    protected StateTest() => Restart();

    protected static BuildDataProxy Town => BuildDataProxy.Inst;
    protected static ItemDataProxy Bag => ItemDataProxy.Inst;
    protected static GeneralDataProxy Generals => GeneralDataProxy.Inst;
    protected static EquipDataProxy Equipment => EquipDataProxy.Inst;
    protected static FightDataProxy Fights => FightDataProxy.Inst;
    protected static StationDataProxy Trade => StationDataProxy.Inst;
    protected static TechnologyDataProxy Technologies => TechnologyDataProxy.Inst;
    protected static PlayerDataProxy Player => PlayerDataProxy.Inst;

    /// <summary>
    /// Created once per test object and passed to every new host, which is how a save outlives
    /// Restart.
    /// </summary>
    protected MemoryPreferenceStore Store { get; } = new();
    protected HeadlessHost Host { get; private set; } = null!;
    private protected RecordingSimulation World { get; private set; } = null!;

    protected static void Ticks(int count)
    {
        for (int i = 0; i < count; i++)
            Town.TimerRepeat(null!);
    }

    protected static void Days(int count)
    {
        for (int i = 0; i < count; i++)
            TimeDataProxy.Inst.TimerRepeat(null!);
    }

    protected static void StartNewRun()
    {
        DataFileManager.Inst.ResetFile();
        DataProxyManager.Inst.Reload();
    }

    /// <summary>
    /// The returned list stays live: its Add method is the handler, so notices sent later still
    /// appear in it. Call this before the action under test.
    /// </summary>
    protected static List<T> Listen<T>(Notice<T> notice)
    {
        List<T> heard = [];
        NoticeManager.Inst.RegistNotice(true, notice, heard.Add);
        return heard;
    }

    protected static GeneralVo Hire(int generalId) => (GeneralVo)Generals.VisitGeneral(generalId);

    /// <summary>Dresses the general in the four pieces of the force suit.</summary>
    protected static void WearSuit(GeneralVo general)
    {
        // Slots count from 0 but the equipment ids from 1, so slots 0 to 3 receive pieces 1 to 4.
        for (int slot = 0; slot < GeneralVo.EquipSlotCount; slot++)
            Equipment.ChangeEquip(general, slot, Equipment.AddNewEquip(slot + 1, 1));
        Equipment.UpdateCacheData(general);
    }

    /// <summary>Forgets everything and starts from what is in the store.</summary>
    protected void Restart()
    {
        Host = new HeadlessHost(store: Store);
        DicManager.Use(Tables);
        Simulation.Current = World = new RecordingSimulation();
        DataFileManager.Inst.InitData();
        DataProxyManager.Inst.InitData();
        TechnologyManager.Inst.Init();
        TimeDataProxy.Inst.Clear();
        GameManager.Inst.isGameRun = true;
    }

    protected void SaveAndRestart()
    {
        DataFileManager.Inst.SaveFile();
        Restart();
    }

    /// <summary>
    /// Adds 5 before use, so the first building goes to "5,0" and the second to "10,0", which keeps
    /// them apart in one row.
    /// </summary>
    protected BuildVo Place(BuildId id) => Town.CreateNewBuild(id, $"{nextColumn += 5},0", BuildDirection.Font);

    /// <summary>
    /// Staffs the building without any walking: unitNum is set, and the simulation gets one home
    /// entry per person. Three people in a hall list that hall three times. The town's people count
    /// is refreshed only after both agree.
    /// </summary>
    protected BuildVo Place(BuildId id, int people)
    {
        BuildVo build = Place(id);
        build.unitNum = people;
        World.UnitHomes.AddRange(Enumerable.Repeat(build, people));
        Town.UpdateCurrentPeopleNum();
        return build;
    }

    /// <summary>An account, a run with a won level and an expedition, generals in gear, a bag and a working town.</summary>
    protected void BuildRichState()
    {
        Player.PlayerName = "主公";
        Player.AddNatural(30);
        AchievementDataProxy.Inst.AddNewAchievement(AchievementId.ID_10001, 5, 2);
        Fights.StartNewBattle(1);
        Fights.CompleteEcsFight(1, 90);
        Fights.AddHookVo(new HookVo { chapterId = 1, totalTime = 900, durTime = 12.3f, generalIds = [2, -1, -1, -1, -1] });
        Technologies.UnlockTechnology(TechIds.FormationSlots, 1);
        Technologies.UpgradeTechnology(TechIds.TradeProfit1, 2);
        Bag.AddItems([new(ItemIds.Plank, 80), new(ItemID.ID_102011, 1)]);

        GeneralVo general = Hire(1);
        Hire(2);
        Generals.SelectFirstGeneral(1);
        WearSuit(general);
        // The hole comes before the gem, which is then set into index 0.
        Equipment.AddEquipHole(general.GetEquipByIndex(0)!);
        Equipment.AddGemToEquip(general.GetEquipByIndex(0)!, 0, new ItemVo(ItemID.ID_102011, 1));
        Equipment.AddNewEquip(5, 3);

        Place(BuildIds.Hall, people: 3);
        BuildVo sawmill = Place(BuildIds.Sawmill, people: 1);
        Town.ChangeGeneral(sawmill, 0, general);
        sawmill.CacheMaterial(new ItemVo(ItemID.WOOD, 2));
        Place(BuildIds.TradeStation, people: 1);
        Place(BuildIds.InfantryCamp);
        Place(BuildIds.Pagoda);
        Place(BuildIds.Forest);
        // Time runs last, when the buildings, their workers and the sawmill's general are in place
        // to be affected by it.
        Ticks(7);
        Days(5);
    }
}
