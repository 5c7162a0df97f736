namespace Varnholt.Engine.Navigation;

/// <summary>The ground as square cells, each open or blocked for each kind of walker. Beyond its edge all is blocked.</summary>
public sealed partial class NavGrid
{
    public const float CellSize = 2f;

    // An obstacle that only grazes a cell leaves it open.
    private const float Graze = 0.01f;

    // How far inside a cell a point must lie to count as safely in it.
    private const float Clearance = 0.3f;

    private readonly byte[] residentBlocks;
    private readonly byte[] intruderBlocks;

    /// <summary>All open, inside a rim of blocked cells that spares every search its bounds checks.</summary>
    public NavGrid(Rect area)
    {
        Origin = (Vector2.Round(area.Min / CellSize, MidpointRounding.ToNegativeInfinity) - Vector2.One) * CellSize;
        Columns = (int)MathF.Ceiling((area.MaxX - Origin.X) / CellSize) + 1;
        Rows = (int)MathF.Ceiling((area.MaxY - Origin.Y) / CellSize) + 1;
        residentBlocks = new byte[CellCount];
        intruderBlocks = new byte[CellCount];
        for (int cell = 0; cell < CellCount; cell++)
        {
            if (Column(cell) == 0 || Row(cell) == 0 || Column(cell) == Columns - 1 || Row(cell) == Rows - 1)
                residentBlocks[cell] = intruderBlocks[cell] = 1;
        }
    }

    /// <summary>The ground that the grid covers, without its rim.</summary>
    public Rect Area => new Rect(Origin.X, Origin.Y, Columns * CellSize, Rows * CellSize).Inflate(-CellSize);

    /// <summary>Rises with every obstacle added or removed.</summary>
    public int Revision { get; private set; }

    internal Vector2 Origin { get; }

    internal int Columns { get; }

    internal int Rows { get; }

    internal int CellCount => Columns * Rows;

    /// <summary>Obstacles may overlap: a cell opens when the last one over it has gone.</summary>
    public void AddObstacle(Rect area, Walker stops = Walker.Anyone) => Count(area, stops, 1);

    public void RemoveObstacle(Rect area, Walker stops = Walker.Anyone) => Count(area, stops, -1);

    public bool IsOpen(Vector2 point, Walker walker) => Blocks(walker)[CellAt(point)] == 0;

    /// <summary>Whether the straight line between two points crosses open cells only.</summary>
    public bool IsClear(Vector2 from, Vector2 to, Walker walker)
    {
        ReadOnlySpan<byte> blocks = Blocks(walker);
        int cell = CellAt(from), last = CellAt(to);
        int columnsLeft = Math.Abs(Column(last) - Column(cell)), rowsLeft = Math.Abs(Row(last) - Row(cell));
        Vector2 span = to - from;
        int columnStep = span.X < 0f ? -1 : 1, rowStep = span.Y < 0f ? -Columns : Columns;

        // The fractions of the line at which it crosses into the next column and row, and what a whole cell adds to them.
        Vector2 stride = new Vector2(CellSize) / Vector2.Abs(span);
        Vector2 border = Center(cell) + Vector2.CopySign(new Vector2(CellSize * 0.5f), span);
        Vector2 crossing = Vector2.Abs(border - from) / Vector2.Abs(span);
        float nextColumn = crossing.X, nextRow = crossing.Y;
        while (blocks[cell] == 0)
        {
            if (cell == last)
                return true;

            if (rowsLeft == 0 || (columnsLeft > 0 && nextColumn < nextRow))
                (cell, nextColumn, columnsLeft) = (cell + columnStep, nextColumn + stride.X, columnsLeft - 1);
            else
                (cell, nextRow, rowsLeft) = (cell + rowStep, nextRow + stride.Y, rowsLeft - 1);
        }

        return false;
    }

    /// <summary>Where a step ends: it slides along what it runs into. From inside an obstacle any step is allowed.</summary>
    public Vector2 Slide(Vector2 from, Vector2 step, Walker walker)
    {
        Vector2 to = from + step;
        if (CellAt(from) == CellAt(to) || !IsOpen(from, walker) || IsClear(from, to, walker))
            return to;

        Vector2 alongX = new(to.X, from.Y), alongY = new(from.X, to.Y);
        (Vector2 longer, Vector2 shorter) = Math.Abs(step.X) >= Math.Abs(step.Y) ? (alongX, alongY) : (alongY, alongX);
        return IsClear(from, longer, walker) ? longer : IsClear(from, shorter, walker) ? shorter : from;
    }

    /// <summary>For each cell, how many obstacles stop the walker there.</summary>
    internal ReadOnlySpan<byte> Blocks(Walker walker) => walker == Walker.Intruder ? intruderBlocks : residentBlocks;

    internal int CellAt(Vector2 point)
    {
        Vector2 scaled = (point - Origin) * (1f / CellSize);
        return Math.Clamp((int)scaled.Y, 0, Rows - 1) * Columns + Math.Clamp((int)scaled.X, 0, Columns - 1);
    }

    internal int Column(int cell) => cell % Columns;

    internal int Row(int cell) => cell / Columns;

    internal Vector2 Center(int cell) => Origin + new Vector2(Column(cell) + 0.5f, Row(cell) + 0.5f) * CellSize;

    internal Vector2 NearestPointIn(int cell, Vector2 point)
    {
        Vector2 center = Center(cell), reach = new(CellSize * 0.5f - Clearance);
        return Vector2.Clamp(point, center - reach, center + reach);
    }

    private void Count(Rect area, Walker stops, int change)
    {
        Rect covered = area.Intersect(Area).Inflate(-Graze);
        if (covered.IsEmpty)
            return;

        int first = CellAt(covered.Min), last = CellAt(covered.Max);
        for (int row = Row(first); row <= Row(last); row++)
        {
            for (int cell = row * Columns + Column(first); cell <= row * Columns + Column(last); cell++)
            {
                if (stops.HasFlag(Walker.Resident))
                    residentBlocks[cell] = (byte)Math.Max(0, residentBlocks[cell] + change);
                if (stops.HasFlag(Walker.Intruder))
                    intruderBlocks[cell] = (byte)Math.Max(0, intruderBlocks[cell] + change);
            }
        }

        Revision++;
    }
}
