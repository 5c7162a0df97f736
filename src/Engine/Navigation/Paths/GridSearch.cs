namespace Varnholt.Engine.Navigation;

/// <summary>A* over the eight neighbours of a cell. It never cuts the corner of a blocked cell.</summary>
internal sealed class GridSearch(NavGrid grid)
{
    private const float Diagonal = 1.4142135f;

    // Overrating the distance left visits far fewer cells; smoothing takes out most of the detour that it can cause.
    private const float Greed = 1.4f;

    private readonly Node[] nodes = new Node[grid.CellCount];
    private readonly PriorityQueue<int, float> open = new();
    private int searchId;
    private int goalColumn;
    private int goalRow;

    /// <summary>Lists the cells from the start to the goal, which must lie in one region.</summary>
    public void Find(int start, int goal, Walker walker, List<int> cells, ref int work)
    {
        ReadOnlySpan<byte> blocks = grid.Blocks(walker);
        (goalColumn, goalRow) = (grid.Column(goal), grid.Row(goal));
        searchId++;
        open.Clear();
        Reach(start, -1, 0f, grid.Column(start), grid.Row(start));
        while (open.TryDequeue(out int cell, out _) && cell != goal)
        {
            if (nodes[cell].IsClosed)
                continue;

            nodes[cell].IsClosed = true;
            Expand(blocks, cell);
            work++;
        }

        cells.Clear();
        for (int cell = goal; cell >= 0; cell = nodes[cell].Parent)
            cells.Add(cell);
        cells.Reverse();
    }

    private void Expand(ReadOnlySpan<byte> blocks, int cell)
    {
        (int row, int column) = Math.DivRem(cell, grid.Columns);
        float cost = nodes[cell].Cost;
        for (int dy = -1; dy <= 1; dy++)
        {
            int inRow = cell + dy * grid.Columns;
            if (blocks[inRow] != 0)
                continue;

            for (int dx = -1; dx <= 1; dx++)
            {
                if (blocks[inRow + dx] == 0 && blocks[cell + dx] == 0)
                    Reach(inRow + dx, cell, cost + (dx != 0 && dy != 0 ? Diagonal : 1f), column + dx, row + dy);
            }
        }
    }

    private void Reach(int cell, int parent, float cost, int column, int row)
    {
        ref Node node = ref nodes[cell];
        if (node.SearchId == searchId && (node.IsClosed || node.Cost <= cost))
            return;

        node = new Node { SearchId = searchId, Parent = parent, Cost = cost };
        int across = Math.Abs(column - goalColumn), up = Math.Abs(row - goalRow);
        open.Enqueue(cell, cost + Greed * (Math.Max(across, up) + (Diagonal - 1f) * Math.Min(across, up)));
    }

    private struct Node
    {
        public int SearchId;
        public int Parent;
        public float Cost;
        public bool IsClosed;
    }
}
