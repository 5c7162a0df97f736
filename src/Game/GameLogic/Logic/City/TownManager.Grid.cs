namespace GameLogic.Logic;

public sealed partial class TownManager
{
    public const int rowGap = GridCell.Size;
    public const int columnGap = GridCell.Size;
    public const int change3DMultiple = GridCell.Size;

    /// <summary>For each city size: least x, least y, and the x and y just past the area.</summary>
    private static readonly Vector4[] openAreas =
        [new(0, 0, 7, 7), new(-2, -2, 7, 7), new(-2, -2, 10, 10), new(-4, -4, 10, 10), new(-4, -4, 12, 12)];

    /// <summary>The cells of a footprint, widened by <paramref name="ring"/> cells on every side.</summary>
    public List<string> GetOccupyGrids(BuildDicVo buildDicVo, int xIndex, int yIndex, int ring, BuildDirection buildDirection) =>
        BuildGeometry.Footprint(buildDicVo.GridType, new GridCell(xIndex, yIndex), buildDirection, ring)
            .ConvertAll(cell => cell.Key);

    /// <summary>Whether a cell is closed to new buildings, which a building's ring does as well as the building.</summary>
    public bool IsOccupyGrid(string gridIndex) => occupyBanGridList.Contains(gridIndex);

    public bool CheckGridCanBuild(List<string> occupyGrids, bool isAlert)
    {
        var isFree = !occupyGrids.Exists(IsOccupyGrid);
        if (!isFree && isAlert)
            this.SendNotice(NoticeEvent.TOWN_GROUND_TAKEN);

        return isFree;
    }

    public string GetGridIndexByIndex(int xIndex, int yIndex) => new GridCell(xIndex, yIndex).Key;

    /// <summary>The cell that holds the world point (<paramref name="x"/>, 0, <paramref name="y"/>).</summary>
    public string GetGridIndexByPosition(float x, float y) => GridCell.At(new Vector3(x, 0, y)).Key;

    public int GetXGridIndexByPositionX(float x) => GridCell.IndexOf(x);

    public Vector2 GetIndexByGridIndex(string gridIndex)
    {
        var (x, y) = GridCell.Parse(gridIndex);
        return new Vector2(x, y);
    }

    public Vector3 GetPositionByGridIndex(string gridIndex) => GridCell.Parse(gridIndex).Corner;

    public Vector3 GetCenterPositionByGridIndex(string gridIndex) => GridCell.Parse(gridIndex).Center;

    public Vector3 GetBuildCenterPosition(BuildVo buildVo) => buildVo.Center;

    public Vector3 GetBuildCenterPosition(string gridIndex, BuildGridType gridType) =>
        BuildGeometry.Center(gridType, GridCell.Parse(gridIndex));

    public Vector4 GetMapAreaConfig() => openAreas[Math.Clamp(Builds.citySize - 1, 0, openAreas.Length - 1)];

    public bool IsOutOfRange(int x, int y)
    {
        var area = GetMapAreaConfig();
        return x < area.X || x >= area.Z || y < area.Y || y >= area.W;
    }

    public List<string> GetBuildOutlineGride(BuildVo buildVo) =>
        BuildGeometry.Outline(buildVo.dicVo.GridType, buildVo.Cell).ConvertAll(cell => cell.Key);

    public List<string> GetBuildOutlineEmptyGride(BuildVo buildVo)
    {
        var cells = GetBuildOutlineGride(buildVo);
        cells.RemoveAll(occupyGridList.Contains);
        return cells;
    }

    /// <summary>Any free cell beside a building but the last, unless that is the only one.</summary>
    public string? GetRandomBuildGrid(BuildVo buildVo) => GetBuildOutlineEmptyGride(buildVo) switch
    {
        [] => null,
        [var only] => only,
        var cells => cells[Dice.Range(0, cells.Count - 1)],
    };

    public string? GetNearestBuildGrid(BuildVo buildVo, Vector3 position) => NearestCell(buildVo.occupyGridList, position);

    /// <summary>The free cell beside a building whose corner is nearest to a point; null when it is walled in.</summary>
    public GridCell? GetNearestBuildOutLineGrid(BuildVo buildVo, Vector3 position)
    {
        outline.Clear();
        BuildGeometry.AddOutline(buildVo.dicVo.GridType, buildVo.Cell, outline);
        GridCell? nearest = null;
        var least = float.MaxValue;
        foreach (var cell in outline)
        {
            var distance = Vector3.DistanceSquared(cell.Corner, position);
            if (distance < least && !occupyGridList.Contains(cell))
                (nearest, least) = (cell, distance);
        }

        return nearest;
    }

    private static string? NearestCell(List<string> cells, Vector3 position)
    {
        string? nearest = null;
        var least = float.MaxValue;
        foreach (var cell in cells)
        {
            var distance = Vector3.DistanceSquared(GridCell.Parse(cell).Corner, position);
            if (distance < least)
                (nearest, least) = (cell, distance);
        }

        return nearest;
    }

    private void TakeCells(BuildVo buildVo)
    {
        occupyGridList.Add(buildVo.occupyGridList);
        occupyBanGridList.Add(buildVo.occupyBanGridList);
    }

    private void FreeCells(BuildVo buildVo)
    {
        occupyGridList.Remove(buildVo.occupyGridList);
        occupyBanGridList.Remove(buildVo.occupyBanGridList);
    }
}
