using Varnholt.Engine.Navigation;

namespace Varnholt.Harness;

/// <summary>
/// A running town scene with no screens: the hall alone on open ground, with no countdown to a level. Battle tests and the
/// battle benchmark put their own buildings and units on it.
/// </summary>
public sealed class Battlefield
{
    public const int LevelId = 9000;
    private const int FirstBattle = 1;

    public Battlefield(TableOverlay? tables = null, int seed = 1)
    {
        Host = new HeadlessHost(seed);
        TownComponents.Register();
        tables?.Install();
        DataFileManager.Inst.InitData();
        DataProxyManager.Inst.InitData();
        Scenes.Load(SceneName.City);
        Host.RunUntil(() => PathFinder.Active is not null);

        FightDataProxy.Inst.StartNewBattle(FirstBattle);
        FightDataProxy.Inst.BattleVo!.warningTime = float.MaxValue;
        TechnologyManager.Inst.Init();
        Fight.Init();

        var area = Fight.activeRect;
        MapManager.Inst.astarPath = PathFinder.Active;
        PathFinder.Active!.Grid = new NavGrid(new Rect(area.X, area.Y, area.Z - area.X, area.W - area.Y));
        TownManager.Inst.Init();
        HumanManager.Inst.Init();
        Hall = Build(BuildIds.Hall, 0, 0);
        App.inited = GameManager.Inst.isGameRun = true;
        Host.Step();
    }

    /// <summary>A level without rewards or delays. Its waves are the step rows of <see cref="LevelId"/>.</summary>
    public static LevelDicVo PlainLevel { get; } = new(
        LevelId, FirstBattle, Name: "", LevelId, WarningTime: 0, RewardPoint: 0, LevelType.NORMAL, UnlockId: 0, Hp: 0,
        MinEquipLvAdd: 0, MaxEquipLvAdd: 0, MaxBuffNum: 0, DropConfig: [], ChapterId: 0, SceneId: 0, Rewards: [],
        EquipRewards: [],
        FirstStepTime: 0, AttHeadIcon: "", AttLanId: 0, DefendStepTime: 0, DefLanId: 0, UnlockLanId: 0);

    public static EcsFightManager Fight => EcsFightManager.Inst;

    /// <summary>A point of the open ground, far from the hall.</summary>
    public static Vector3 OpenGround { get; } = new(0, 0, 150);

    public HeadlessHost Host { get; }

    public EcsBuildUnitVo Hall { get; }

    /// <summary>Starts a level whose first wave never comes, so that units placed by hand can fight in it.</summary>
    public static void StartEndlessLevel()
    {
        Fight.StartLevel(
            DicManager.Inst.LevelDicTable.DataList[0] with { FirstStepTime = float.MaxValue, DefendStepTime = 0 }, true);

        // Enemies get the figures of their rows, however the shipped level is tuned.
        EcsLevelVo level = Fight.ecsLevelVo!;
        level.levelStepDicVo = level.levelStepDicVo! with { HpAdd = 1, AttAdd = 1 };
    }

    /// <summary>Puts a building on a cell, free of charge and of the rules of placement.</summary>
    public static EcsBuildUnitVo Build(BuildId id, int x, int y)
    {
        var build = BuildDataProxy.Inst.CreateNewBuild(id, TownManager.Inst.GetGridIndexByIndex(x, y), BuildDirection.Font);
        return TownManager.Inst.CreateEcsBuild(
            build, build.IsResourceField ? ForceType.None : ForceType.Red, isShowParticle: false);
    }

    /// <summary>Builds a closed wall on the border of a rectangle of cells.</summary>
    public static List<EcsBuildUnitVo> BuildWall(int west, int south, int east, int north) =>
    [
        .. from x in Enumerable.Range(west, east - west + 1)
           from y in Enumerable.Range(south, north - south + 1)
           where x == west || x == east || y == south || y == north
           select Build(BuildIds.WoodWall, x, y),
    ];
}
