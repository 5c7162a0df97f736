namespace Varnholt.Harness;

/// <summary>Builds in a running town through the town manager, choosing the ground as a player would.</summary>
public static class Mayor
{
    private const int SearchRadius = 30;

    private static readonly GridCell[] NearestFirst =
    [
        .. from y in Enumerable.Range(-SearchRadius, 2 * SearchRadius + 1)
           from x in Enumerable.Range(-SearchRadius, 2 * SearchRadius + 1)
           orderby x * x + y * y
           select new GridCell(x, y),
    ];

    /// <summary>Builds on the free ground nearest to a point, at the town's own expense. Null when the town refuses.</summary>
    public static BuildVo? TryBuild(BuildId id, Vector3 near = default)
    {
        BuildDicVo row = Row(id);
        if (!ItemDataProxy.Inst.HasEnoughItems(TownManager.Inst.GetBuildCost(row, 1), false))
            return null;

        GridCell cell = FreeCell(id, near);
        return TownManager.Inst.CreateNewBuild(id, cell.X, cell.Y, BuildDirection.Font, null)
            ? BuildDataProxy.Inst.GetBuildVoByGrid(cell.Key)
            : null;
    }

    /// <summary>Builds near a point whether or not the town can pay.</summary>
    public static BuildVo Gift(BuildId id, Vector3 near = default)
    {
        ItemDataProxy.Inst.AddItems(TownManager.Inst.GetBuildCost(Row(id), 1));
        return TryBuild(id, near) ?? throw new InvalidOperationException($"The town may not have another {Row(id).Name}.");
    }

    /// <summary>Gives a building one more of its people at once, without recruiting.</summary>
    public static EcsFightUnitVo Staff(BuildVo build)
    {
        build.unitNum++;
        HumanManager.Inst.CreateUniter(build, build.recruitFormulaDicVo!.UnitId, build.Center, null);
        return build.ecsUnitVos[^1];
    }

    /// <summary>The anchor nearest to a point at which the build preview would be green.</summary>
    public static GridCell FreeCell(BuildId id, Vector3 near = default)
    {
        GridCell origin = GridCell.At(near);
        return NearestFirst.Select(offset => new GridCell(origin.X + offset.X, origin.Y + offset.Y))
            .First(anchor => IsFree(id, anchor));
    }

    public static bool IsFree(BuildId id, GridCell anchor) => !BuildGeometry
        .Footprint(Row(id).GridType, anchor, BuildDirection.Font).Exists(cell => CityBuildPreview.Inst.IsBlocked(cell.Center));

    /// <summary>The window point over a point of the world, as <see cref="ScriptedPlayer"/> takes it.</summary>
    public static Vector2 WindowPoint(Vector3 worldPoint) => Display.Flip(Camera.Main!.WorldToScreen(worldPoint));

    /// <summary>Where to hold a dragged card so that its building is previewed at an anchor.</summary>
    public static Vector2 DropPoint(GridCell anchor) => WindowPoint(anchor.Center - CityBuildPreview.PointerOffset);

    public static BuildDicVo Row(BuildId id) => DicManager.Inst.BuildDicTable.GetBuildDicVoById(id)!;
}
