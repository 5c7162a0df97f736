namespace GameLogic.Logic;

/// <summary>A building dragged from its card: it follows the pointer, snaps to the grid and is built on release.</summary>
public sealed class CityBuildPreview : MonoSingleton<CityBuildPreview>
{
    private const string ObstaclesName = "BuildObstacles";
    private const float ObstacleMarginSquared = 0.01f;
    private const int DirectionCount = 4;

    // The largest footprint and then some: how far the ghost looks up the screen for room.
    private const int MostStepsUp = 6;

    /// <summary>Holds the building clear of a finger; on screen it points straight up. A mouse hides nothing.</summary>
    public static readonly Vector3 touchOffset = new(-10, 0, 20);

    // The ground's way straight up the screen, which the finger's offset follows.
    private static readonly Vector3 ScreenUp = Vector3.Normalize(touchOffset);

    /// <summary>From the ground under the pointer to the cell that the building is placed on.</summary>
    public static Vector3 PointerOffset => Input.IsTouch ? touchOffset : Vector3.Zero;

    public bool isPreviewing { get; set; }
    public bool canBuild { get; set; }

    /// <summary>Why a release would build nothing; the ghost is red exactly when this is not None.</summary>
    public PlacementFault fault { get; set; }

    /// <summary>The first footprint cell at fault, when the fault lies in a cell.</summary>
    public GridCell? faultCell { get; set; }
    public Vector3 buildPos { get; set; }
    public BuildDicVo? buildDicVo { get; set; }
    public int buildModel { get; set; }
    public BuildDirection buildDirection { get; set; }

    /// <summary>Asks the entity world for the preview's model; it lowers the flag when it has made one.</summary>
    public bool isCreateBuild { get; set; }

    /// <summary>Asks the entity world to take the model away; it lowers the flag when it has.</summary>
    public bool isRemoveBuild { get; set; }

    public BuildPreviewBlock? buildPreviewBlock { get; set; }

    private readonly List<BoxCollider> colliderAreas = [];
    private Camera? camera;
    private object? args;
    private bool hasTouchedGround;

    // The pointer is over open ground, but the building would reach under the screens from there.
    private bool isCrowdedByScreens;

    protected override int UpdateOrder => ManagerOrder.BuildPreview;

    /// <param name="args">Handed on to <see cref="TownManager.CreateNewBuild"/>.</param>
    public void ShowBuildPreview(BuildDicVo buildDicVo, Camera? camera, object? args)
    {
        if (this.buildDicVo?.Id != buildDicVo.Id)
            buildDirection = BuildDirection.Font;

        (this.buildDicVo, this.camera, this.args) = (buildDicVo, camera, args);

        // The ghost and its squares wait for the first open ground, so that they never show where the last one stood.
        (isPreviewing, isCreateBuild, hasTouchedGround, isCrowdedByScreens) = (true, false, false, false);
        buildModel = buildDicVo.ModelIndex;
        buildPreviewBlock ??= new BuildPreviewBlock();
        buildPreviewBlock.Show(buildDicVo, buildDirection);
        buildPreviewBlock.Hide();
        this.SendNotice(NoticeEvent.BUILD_PREVIEW_SHOW);
    }

    public void CancelPreview()
    {
        // Without a model to take away, the flag would wait for the next preview's.
        isRemoveBuild |= isPreviewing && hasTouchedGround;
        isCreateBuild = false;
        isPreviewing = false;
        buildPreviewBlock?.Hide();
        this.SendNotice(NoticeEvent.BUILD_PREVIEW_HIDE);
    }

    public void PreviewRotate()
    {
        if (isPreviewing)
        {
            buildDirection = (BuildDirection)(((int)buildDirection + 1) % DirectionCount);
            buildPreviewBlock!.Show(buildDicVo!, buildDirection);
        }
    }

    public bool IsInObstacleArea(Vector3 point) =>
        colliderAreas.Exists(box => Vector3.DistanceSquared(box.ClosestPoint(point), point) <= ObstacleMarginSquared);

    /// <summary>Whether a point of the ground lies in a closed cell or in one of the map's obstacles.</summary>
    public bool IsBlocked(Vector3 point) => FaultAt(point) != PlacementFault.None;

    /// <summary>What is wrong with one cell of a footprint, judged at its centre.</summary>
    public PlacementFault FaultAt(Vector3 point) =>
        IsInObstacleArea(point with { Y = 0 }) ? PlacementFault.OutsideArea
        : TownManager.Inst.IsOccupyGrid(GridCell.At(point).Key) ? PlacementFault.CellTaken
        : PlacementFault.None;

    /// <summary>Why the building may not go up on the anchor; the cells come first, as they are what the ghost shows.</summary>
    public PlacementFault Judge(BuildDicVo row, GridCell anchor, BuildDirection direction, object? args)
    {
        faultCell = null;
        foreach (var cell in BuildGeometry.Footprint(row.GridType, anchor, direction))
        {
            if (FaultAt(cell.Center) is not PlacementFault.None and var wrong)
            {
                faultCell = cell;
                return wrong;
            }
        }

        return TownManager.Inst.CheckNewBuild(row, args);
    }

    public void ScaneBuildMap()
    {
        colliderAreas.Clear();
        var obstacles = Scenes.FindByName(ObstaclesName)?.Children ?? [];
        colliderAreas.AddRange(obstacles.Select(child => child.Get<BoxCollider>()).OfType<BoxCollider>());
    }

    public void Clear()
    {
        buildPreviewBlock?.blockContainer.Destroy();
        buildPreviewBlock = null;
        (isPreviewing, canBuild, isCreateBuild, isRemoveBuild) = (false, false, false, false);
    }

    protected override void OnUpdate()
    {
        if (!isPreviewing)
            return;

        if (Input.WasKeyReleased(Key.Q))
            PreviewRotate();

        // Judged before the move, so that a release builds what the player last saw.
        var anchor = GridCell.At(buildPos);
        fault = hasTouchedGround ? Judge(buildDicVo!, anchor, buildDirection, args) : PlacementFault.None;
        canBuild = hasTouchedGround && fault == PlacementFault.None;
        if (Input.WasPointerReleased)
            Release(anchor);

        if (Input.WasPointerReleased || Input.WasCancelled)
        {
            CancelPreview();
        }
        else if (camera is not null)
        {
            FollowPointer(camera);
        }
    }

    /// <summary>
    /// A release over the cards puts the building back; anywhere else it builds, or says why not, also where the ghost
    /// has not yet found room between the screens.
    /// </summary>
    private void Release(GridCell anchor)
    {
        if (WorldPointer.IsOver<IBuildSource>() || !(hasTouchedGround || isCrowdedByScreens))
            return;

        PlacementFault why = !hasTouchedGround || WorldPointer.IsOverScreen ? PlacementFault.UnderScreens : fault;
        if (why == PlacementFault.None)
            TownManager.Inst.CreateNewBuild(buildDicVo!.Id, anchor.X, anchor.Y, buildDirection, args);
        else
            this.SendNotice(NoticeEvent.TOWN_BUILD_REFUSED, why, buildDicVo!, faultCell);
    }

    /// <summary>
    /// The ghost stops where a cell of it would go under the screens, rather than slide beneath them. One that comes onto
    /// the town where there is no room for it, as over the open panel's edge, takes the nearest room up the screen.
    /// </summary>
    private void FollowPointer(Camera view)
    {
        (bool isPlaced, Vector3? crowded) = (false, null);
        foreach (var hit in WorldPointer.BuildGroundHits(view))
        {
            var point = hit + PointerOffset;
            if (IsUnderScreens(view, GridCell.At(point)))
            {
                crowded ??= point;
                continue;
            }

            isPlaced = true;
            Place(GridCell.At(point), point.Y);
        }

        isCrowdedByScreens = crowded is not null && !isPlaced && !WorldPointer.IsOverScreen;
        if (isCrowdedByScreens && !hasTouchedGround && RoomAbove(view, crowded!.Value) is { } room)
        {
            isCrowdedByScreens = false;
            Place(room, crowded.Value.Y);
        }
    }

    private bool IsUnderScreens(Camera view, GridCell anchor) =>
        BuildGeometry.Footprint(buildDicVo!.GridType, anchor, buildDirection).Exists(cell => WorldPointer.IsScreenOver(view, cell.Center));

    private GridCell? RoomAbove(Camera view, Vector3 point)
    {
        for (int step = 1; step <= MostStepsUp; step++)
        {
            var anchor = GridCell.At(point + ScreenUp * (step * GridCell.Size));
            if (!IsUnderScreens(view, anchor))
                return anchor;
        }

        return null;
    }

    private void Place(GridCell anchor, float y)
    {
        buildPos = BuildGeometry.Center(buildDicVo!.GridType, anchor) with { Y = y };
        if (!hasTouchedGround)
            (hasTouchedGround, isCreateBuild) = (true, true);
        buildPreviewBlock!.Reveal();
        buildPreviewBlock.UpdatePosition(buildPos);
    }
}
