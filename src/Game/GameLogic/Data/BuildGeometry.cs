namespace GameLogic.Data;

/// <summary>Which cells a building covers and where its centre lies. Cells come top row first, west to east.</summary>
public static class BuildGeometry
{
    /// <summary>The covered cells, widened by <paramref name="ring"/> cells on every side.</summary>
    public static List<GridCell> Footprint(BuildGridType type, GridCell anchor, BuildDirection direction, int ring = 0)
    {
        var cells = new List<GridCell>();
        if (ShapeOf(type, direction is BuildDirection.Right or BuildDirection.Left) is { } shape)
            AddBlock(shape, anchor, ring, cells, isOutline: false);
        return cells;
    }

    /// <summary>The cells that share a side with the unturned footprint.</summary>
    public static List<GridCell> Outline(BuildGridType type, GridCell anchor)
    {
        var cells = new List<GridCell>();
        AddOutline(type, anchor, cells);
        return cells;
    }

    /// <summary>The most cells that an outline has, that of the largest footprint.</summary>
    public static int MostOutlineCells { get; } = Enum.GetValues<BuildGridType>()
        .Max(type => ShapeOf(type, isTurned: false) is { } shape ? 2 * (shape.Columns + shape.Rows) : 0);

    /// <summary>Adds what <see cref="Outline"/> gives to a list that the caller keeps, for a search made every frame.</summary>
    public static void AddOutline(BuildGridType type, GridCell anchor, List<GridCell> cells)
    {
        if (ShapeOf(type, isTurned: false) is { } shape)
            AddBlock(shape, anchor, ring: 1, cells, isOutline: true);
    }

    private static void AddBlock(Shape shape, GridCell anchor, int ring, List<GridCell> cells, bool isOutline)
    {
        int columns = shape.Columns + 2 * ring;
        int rows = shape.Rows + 2 * ring;
        for (int row = 0; row < rows; row++)
        {
            for (int column = 0; column < columns; column++)
            {
                // Inner cells lie on neither kind of edge, corners on both.
                bool isOnSide = (column == 0 || column == columns - 1) != (row == 0 || row == rows - 1);
                if (!isOutline || isOnSide)
                    cells.Add(new GridCell(anchor.X - shape.West - ring + column, anchor.Y + shape.North + ring - row));
            }
        }
    }

    /// <summary>Where the model stands; turning a building does not move it.</summary>
    public static Vector3 Center(BuildGridType type, GridCell anchor) => type switch
    {
        BuildGridType.TYPE_11 or BuildGridType.TYPE_31 or BuildGridType.TYPE_33 => anchor.Center,
        BuildGridType.TYPE_21 or BuildGridType.TYPE_43 or BuildGridType.TYPE_63 => anchor.Center with { X = anchor.Corner.X },
        _ => anchor.Corner,
    };

    private static Shape? ShapeOf(BuildGridType type, bool isTurned) => type switch
    {
        BuildGridType.TYPE_11 => new(1, 1, 0, 0),
        BuildGridType.TYPE_21 => isTurned ? new(1, 2, 0, 1) : new(2, 1, 1, 0),
        BuildGridType.TYPE_22 => new(2, 2, 1, 0),
        BuildGridType.TYPE_31 => isTurned ? new(1, 3, 0, 1) : new(3, 1, 1, 0),
        BuildGridType.TYPE_33 => new(3, 3, 1, 1),
        BuildGridType.TYPE_43 => new(4, 3, 2, 1),
        BuildGridType.TYPE_44 => new(4, 4, 2, 1),
        BuildGridType.TYPE_63 => new(6, 3, 3, 1),
        BuildGridType.TYPE_84 => new(8, 4, 4, 1),
        _ => null,
    };

    /// <summary>A block of cells, and how far it reaches west and north of its anchor.</summary>
    private readonly record struct Shape(int Columns, int Rows, int West, int North);
}
