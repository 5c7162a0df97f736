namespace GameLogic.Logic;

/// <summary>Owns the town grid: which cells are taken, and placing, moving, mending and removing buildings on it.</summary>
public sealed partial class TownManager : MonoSingleton<TownManager>
{
    private const float DoubleTapTime = 0.5f;
    private const float GraphUpdateInterval = 0.5f;
    private const int RoofHeightPerCell = 3;
    private const int TallestRoof = 12;

    /// <summary>The cells that buildings stand on.</summary>
    public CellTally occupyGridList { get; } = new();

    /// <summary>The cells closed to new buildings: those stood on, and the rings around them.</summary>
    public CellTally occupyBanGridList { get; } = new();

    /// <summary>Where caravans leave the map and come back to it.</summary>
    public Vector3 stationEventPosition { get; set; }

    // Walkers look beside their buildings every few seconds each. It is made large enough for any building at once.
    private readonly List<GridCell> outline = new(BuildGeometry.MostOutlineCells);

    private Vector2? mouseDownPosition;
    private double buildClickTime = double.NegativeInfinity;

    private static BuildDataProxy Builds => BuildDataProxy.Inst;

    private static ItemDataProxy Bag => ItemDataProxy.Inst;

    protected override int UpdateOrder => ManagerOrder.Town;

    /// <summary>Raises the saved town.</summary>
    public void Init()
    {
        occupyGridList.Clear();
        occupyBanGridList.Clear();
        foreach (var build in Builds.BuildVoList)
        {
            TakeCells(build);
            CreateEcsBuild(build, ForceOf(build), isShowParticle: false);
        }

        FightDataProxy.Inst.CheckRecoverFight();
        MapManager.Inst.astarPath!.GraphUpdateInterval = GraphUpdateInterval;
        var south = FightDataProxy.Inst.BattleVo!.battleDicVo.SouthEventPoint;
        stationEventPosition = new Vector3(south[0], south[1], south[2]);
    }

    public void Clear()
    {
        occupyGridList.Clear();
        occupyBanGridList.Clear();
        foreach (var box in buildBoxVos.Values)
            box.buildBox.Destroy();

        buildBoxVos.Clear();
    }

    protected override void OnUpdate()
    {
        if (!App.inited || !GameManager.Inst.isGameRun)
            return;

        FightDataProxy.Inst.FightComing(Clock.Delta);
        if (Input.WasPointerPressed)
            mouseDownPosition = WorldPointer.IsOverUi ? null : Input.PointerPosition;

        if (Input.WasPointerReleased && !WorldPointer.IsOverUi && mouseDownPosition is { } press
            && Vector2.DistanceSquared(press, Input.PointerPosition) < 1 && Camera.Main is { } camera)
        {
            SelectBuildUnderPointer(camera);
        }
    }

    private static BuildVo? BuildAt(Vector3 point)
    {
        var cell = GridCell.At(point).Key;
        return Builds.BuildVoList.Find(candidate => candidate.occupyGridList.Contains(cell));
    }

    /// <summary>A roof is drawn over the bare ground behind its building, and a tap on it means the building.</summary>
    private static BuildVo? BuildHiding(Vector3 ground, Vector3 view)
    {
        for (var height = 1; height <= TallestRoof; height++)
        {
            if (BuildAt(ground + view * (height / view.Y)) is { IsResourceField: false } build
                && height <= RoofHeightPerCell * Math.Min(build.dicVo.GridX, build.dicVo.GridY))
            {
                return build;
            }
        }

        return null;
    }

    private void SelectBuildUnderPointer(Camera camera)
    {
        var build = WorldPointer.BuildGroundHits(camera)
            .Select(point => BuildAt(point) ?? BuildHiding(point, camera.Owner.Forward))
            .FirstOrDefault(found => found is not null);
        if (build is null)
            return;

        // Real time, or a double tap would have to be five times as quick at the top game speed.
        var now = Clock.RealNow;
        LogUtl.Log($"buidCLickTime{now}");
        var isDoubleTap = now - buildClickTime < DoubleTapTime;
        this.SendNotice(isDoubleTap ? NoticeEvent.BUILD_SELECTED_ALL : NoticeEvent.BUILD_SELECTED, build);
        buildClickTime = now;
    }
}
