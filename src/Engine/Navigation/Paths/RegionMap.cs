namespace Varnholt.Engine.Navigation;

/// <summary>
/// Numbers the patches of ground within which one kind of walker can get anywhere. A search is only ever sent to a goal in its
/// own patch, so a sealed town costs no more than an open one.
/// </summary>
internal sealed class RegionMap(NavGrid grid, Walker walker)
{
    public const int Blocked = 0;
    public const int AnyRegion = -1;

    // Answers found farther away than this many rings are remembered: a whole army asks for the same one.
    private const int RememberedRing = 6;

    // Breaks ties between the equally near sides of a building in favour of the side the walker comes from.
    private const float ApproachWeight = 0.01f;

    private readonly int[] regions = new int[grid.CellCount];
    private readonly Stack<int> frontier = [];
    private readonly Dictionary<(int Cell, int Region), int> remembered = [];
    private int revision = -1;

    public int this[int cell] => regions[cell];

    public void Refresh()
    {
        if (revision == grid.Revision)
            return;

        revision = grid.Revision;
        remembered.Clear();
        Array.Clear(regions);
        ReadOnlySpan<byte> blocks = grid.Blocks(walker);
        for (int cell = 0, count = 0; cell < regions.Length; cell++)
        {
            if (blocks[cell] == 0 && regions[cell] == Blocked)
                Flood(blocks, cell, ++count);
        }
    }

    /// <summary>The cell of a region that lies nearest to a point, or -1 when there is none.</summary>
    public int Nearest(Vector2 point, int region, Vector2 approach, ref int work)
    {
        int home = grid.CellAt(point);
        if (remembered.TryGetValue((home, region), out int known))
            return known;

        (int Cell, float Score) best = (-1, float.MaxValue);
        float approachBase = Vector2.Distance(point, approach);
        int ring = 0;
        for (; ring < Math.Max(grid.Columns, grid.Rows) && (ring - 1) * NavGrid.CellSize <= best.Score; ring++)
        {
            for (int step = 0; step < Math.Max(1, 8 * ring); step++)
            {
                int cell = RingCell(home, ring, step);
                if (cell < 0 || regions[cell] == Blocked || (region != AnyRegion && regions[cell] != region))
                    continue;

                Vector2 spot = grid.NearestPointIn(cell, point);
                float score = Vector2.Distance(spot, point) + ApproachWeight * (Vector2.Distance(spot, approach) - approachBase);
                if (score < best.Score)
                    best = (cell, score);
            }

            work += ring;
        }

        if (ring > RememberedRing)
            remembered[(home, region)] = best.Cell;
        return best.Cell;
    }

    /// <summary>One of the cells on the square ring around a cell, or -1 where the ring leaves the grid.</summary>
    private int RingCell(int home, int ring, int step)
    {
        int along = (step >> 2) - ring;
        (int dx, int dy) = (step & 3) switch
        {
            0 => (along, -ring),
            1 => (ring, along),
            2 => (-along, ring),
            _ => (-ring, -along),
        };
        int column = grid.Column(home) + dx, row = grid.Row(home) + dy;
        return (uint)column < (uint)grid.Columns && (uint)row < (uint)grid.Rows ? row * grid.Columns + column : -1;
    }

    private void Flood(ReadOnlySpan<byte> blocks, int seed, int region)
    {
        ReadOnlySpan<int> sides = [-1, 1, -grid.Columns, grid.Columns];
        regions[seed] = region;
        frontier.Push(seed);
        while (frontier.TryPop(out int cell))
        {
            foreach (int side in sides)
            {
                int next = cell + side;
                if (blocks[next] == 0 && regions[next] == Blocked)
                {
                    regions[next] = region;
                    frontier.Push(next);
                }
            }
        }
    }
}
