namespace Varnholt.Engine.Navigation;

/// <summary>Turns two points into the corners of a walk between them, and counts the work that took.</summary>
internal sealed class RoutePlanner(NavGrid grid)
{
    // Work is counted in cells searched; looking along a line is about this many times cheaper per cell.
    private const int SightCellsPerWork = 16;

    private readonly RegionMap residentRegions = new(grid, Walker.Resident);
    private readonly RegionMap intruderRegions = new(grid, Walker.Intruder);
    private readonly GridSearch search = new(grid);
    private readonly List<int> cells = [];
    private int work;

    public NavGrid Grid => grid;

    /// <summary>
    /// The corners begin with the start. A blocked start leaves by the nearest open ground; a blocked or enclosed goal gives way
    /// to the nearest point that can be reached. They stay empty only when the grid has no open ground at all.
    /// </summary>
    /// <returns>The work done.</returns>
    public int Plan(Vector2 from, Vector2 to, Walker walker, List<Vector3> corners)
    {
        work = 1;
        RegionMap regions = walker == Walker.Intruder ? intruderRegions : residentRegions;
        regions.Refresh();
        if (Snap(regions, from, RegionMap.AnyRegion, to) is not Vector2 start)
            return work;

        Vector2 end = Snap(regions, to, regions[grid.CellAt(start)], start) ?? start;
        corners.Add(from.InWorld());
        if (start != from)
            corners.Add(start.InWorld());
        if (!Sees(start, end, walker))
        {
            search.Find(grid.CellAt(start), grid.CellAt(end), walker, cells, ref work);
            AddTurns(start, end, walker, corners);
        }

        corners.Add(end.InWorld());
        return work;
    }

    private Vector2? Snap(RegionMap regions, Vector2 point, int region, Vector2 approach)
    {
        int here = regions[grid.CellAt(point)];
        if (here != RegionMap.Blocked && (region == RegionMap.AnyRegion || here == region))
            return point;

        int cell = regions.Nearest(point, region, approach, ref work);
        return cell < 0 ? null : grid.NearestPointIn(cell, point);
    }

    /// <summary>
    /// Pulls the string of cells taut: a cell is kept only where the next bend is out of sight of the last corner.
    /// </summary>
    private void AddTurns(Vector2 anchor, Vector2 end, Walker walker, List<Vector3> corners)
    {
        Vector2 previous = grid.Center(cells[0]);
        for (int i = 1; i <= cells.Count; i++)
        {
            bool isStraight = i + 1 < cells.Count && cells[i + 1] - cells[i] == cells[i] - cells[i - 1];
            if (isStraight)
                continue;

            Vector2 next = i < cells.Count ? grid.Center(cells[i]) : end;
            if (!Sees(anchor, next, walker))
            {
                corners.Add(previous.InWorld());
                anchor = previous;
            }

            previous = next;
        }
    }

    private bool Sees(Vector2 from, Vector2 to, Walker walker)
    {
        work += (int)(Vector2.Distance(from, to) / (NavGrid.CellSize * SightCellsPerWork));
        return grid.IsClear(from, to, walker);
    }
}
