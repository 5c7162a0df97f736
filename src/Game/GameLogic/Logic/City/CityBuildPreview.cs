namespace GameLogic.Logic;

/// <summary>A building dragged from its card: it follows the pointer, snaps to the grid and is built on release.</summary>
public sealed class CityBuildPreview : MonoSingleton<CityBuildPreview>
{
    private const string ObstaclesName = "BuildObstacles";
    private const float ObstacleMarginSquared = 0.01f;
    private const int DirectionCount = 4;

    /// <summary>Holds the building clear of the finger; on screen it points straight up.</summary>
    public static readonly Vector3 previewOffset = new(-10, 0, 20);

    public bool isPreviewing;
    public bool canBuild;
    public Vector3 buildPos;
    public BuildDicVo? buildDicVo;
    public int buildModel;
    public BuildDirection buildDirection;

    /// <summary>Asks the entity world for the preview's model; it lowers the flag when it has made one.</summary>
    public bool isCreateBuild;

    /// <summary>Asks the entity world to take the model away; it lowers the flag when it has.</summary>
    public bool isRemoveBuild;

    public BuildPreviewBlock? buildPreviewBlock;

    private readonly List<BoxCollider> colliderAreas = [];
    private Camera? camera;
    private object? args;
    private bool hasTouchedGround;

    protected override int UpdateOrder => ManagerOrder.BuildPreview;

    /// <param name="args">Handed on to <see cref="TownManager.CreateNewBuild"/>.</param>
    public void ShowBuildPreview(BuildDicVo buildDicVo, Camera? camera, object? args)
    {
        if (this.buildDicVo?.Id != buildDicVo.Id)
            buildDirection = BuildDirection.Font;

        (this.buildDicVo, this.camera, this.args) = (buildDicVo, camera, args);
        (isPreviewing, isCreateBuild, hasTouchedGround) = (true, true, false);
        buildModel = buildDicVo.ModelIndex;
        buildPreviewBlock ??= new BuildPreviewBlock();
        buildPreviewBlock.Show(buildDicVo, buildDirection);
        this.SendNotice(NoticeEvent.BUILD_PREVIEW_SHOW);
    }

    public void CancelPreview()
    {
        // Without a model to take away, the flag would wait for the next preview's.
        isRemoveBuild |= isPreviewing;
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
    public bool IsBlocked(Vector3 point) =>
        TownManager.Inst.IsOccupyGrid(GridCell.At(point).Key) || IsInObstacleArea(point with { Y = 0 });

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
        canBuild = hasTouchedGround
            && !BuildGeometry.Footprint(buildDicVo!.GridType, anchor, buildDirection).Exists(cell => IsBlocked(cell.Center));
        if (Input.WasPointerReleased && canBuild)
            TownManager.Inst.CreateNewBuild(buildDicVo!.Id, anchor.X, anchor.Y, buildDirection, args);

        if (Input.WasPointerReleased || Input.WasCancelled)
        {
            CancelPreview();
        }
        else if (camera is not null)
        {
            FollowPointer(camera);
        }
    }

    private void FollowPointer(Camera view)
    {
        foreach (var hit in WorldPointer.BuildGroundHits(view))
        {
            var point = hit + previewOffset;
            buildPos = BuildGeometry.Center(buildDicVo!.GridType, GridCell.At(point)) with { Y = point.Y };
            hasTouchedGround = true;
            buildPreviewBlock!.UpdatePosition(buildPos);
        }
    }
}
