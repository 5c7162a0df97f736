/*
 * Sets the sizes and corners of a container's children and reports the room they need. LineUp
 * picks the way by Flow: Stack serves rows and columns alike by taking the axis as an index, Wrap
 * fills equal cells, and Reach sizes and measures without placing. Flows tells which children take
 * part in the line, while Pin places one child by its anchors alone. Lengths are set before
 * corners, because an offset depends on the child's size.
 */
namespace Varnholt.Ui;

/// <summary>Sizes and positions the children of a container.</summary>
internal static class Arranger
{
    private const float Centred = 0.5f;

    // Cells that fit exactly must not wrap over a rounding error.
    private const float Slack = 0.01f;

    /// <summary>Lines up the flowing children; returns the size they need, padding included.</summary>
    public static Vector2 LineUp(Container container) => container.Padding.Total + container.Flow switch
    {
        Flow.Row => Stack(container, Axis.X),
        Flow.Column => Stack(container, Axis.Y),
        Flow.Grid => Wrap(container),
        _ => Reach(container),
    };

    /// <summary>
    /// A row or column looks only at its own axis: in a row, a child with Start set on Y still
    /// flows and is offset across the row, while one pinned on X drops out. A grid drops a child
    /// pinned on either axis.
    /// </summary>
    public static bool Flows(Container container, Widget child) => container.Flow switch
    {
        Flow.Row => !child.Anchors[Axis.X].IsPinned,
        Flow.Column => !child.Anchors[Axis.Y].IsPinned,
        Flow.Grid => !child.Anchors[Axis.X].IsPinned && !child.Anchors[Axis.Y].IsPinned,
        _ => false,
    } && !child.CoversScreen;

    /// <summary>Places a child by its own anchors.</summary>
    public static void Pin(Widget child, Vector2 room)
    {
        Fit(child, room);
        for (int axis = Axis.X; axis <= Axis.Y; axis++)
        {
            // A loose axis keeps its corner, though Fit has already set its length. An axis
            // without a pin is centred: 50 long in a room of 200 starts at 75.
            if (!child.Anchors[axis].IsLoose)
                child.SetCorner(axis, child.Anchors[axis].Offset(room[axis], child.Size[axis], Centred));
        }
    }

    public static void Fit(Widget child, Vector2 room) =>
        child.Resize(child.Anchors[Axis.X].Length(room.X), child.Anchors[Axis.Y].Length(room.Y));

    private static List<Widget> Flowing(Container container) =>
        [.. container.Children.Where(child => child.IsShown && Flows(container, child))];

    private static Vector2 Stack(Container container, int along)
    {
        int across = Axis.Across(along);
        var children = Flowing(container);
        var room = container.Size - container.Padding.Total;
        var need = Vector2.Zero;
        need[along] = ShareOut(children, room, along, container.Gap[along]);
        // Max would throw on an empty sequence of floats; DefaultIfEmpty makes a stack without
        // children need 0.
        need[across] = children.Select(child => Need(child, across)).DefaultIfEmpty().Max();
        // ShareOut went by the container's present size; aligning and the lengths across go by the
        // room that answers this need.
        room = container.RoomFor(need);

        var corner = container.Padding.Near;
        corner[along] += MathF.Max(0, room[along] - need[along]) * container.Align[along];
        foreach (var child in children)
        {
            var anchor = child.Anchors[across];
            child.ResizeAlong(across, anchor.Length(room[across]));
            corner[across] = container.Padding.Near[across]
                + anchor.Offset(room[across], child.Size[across], container.Align[across]);
            child.Corner = corner;
            corner[along] += child.Size[along] + container.Gap[along];
        }

        return need;
    }

    /// <summary>Sizes the children of a row or column; those that stretch share what the others leave.</summary>
    private static float ShareOut(List<Widget> children, Vector2 room, int along, float gap)
    {
        int across = Axis.Across(along);
        float used = gap * Math.Max(0, children.Count - 1);
        float weights = 0;
        foreach (var child in children)
        {
            var anchor = child.Anchors[along];
            child.ResizeAlong(across, child.Anchors[across].Length(room[across]));
            if (anchor.Extent.Kind == ExtentKind.Stretch)
            {
                weights += anchor.Extent.Amount;
                continue;
            }

            child.ResizeAlong(along, anchor.Length(room[along]));
            used += child.Size[along];
        }

        // Without weights there is nothing to divide by, and the room left over stays for Stack to
        // align.
        if (weights == 0)
            return used;

        // In a room of 300 with two gaps of 10 and a fixed child of 80, weights 1 and 3 get 50 and
        // 150 of the spare 200. When the others overfill the room, stretching children shrink to
        // 0.
        float spare = MathF.Max(0, room[along] - used);
        foreach (var child in children.Where(child => child.Anchors[along].Extent.Kind == ExtentKind.Stretch))
            child.ResizeAlong(along, spare * child.Anchors[along].Extent.Amount / weights);
        return used + spare;
    }

    private static Vector2 Wrap(Container container)
    {
        var children = Flowing(container);
        var room = container.Size - container.Padding.Total;
        var cell = Vector2.Zero;
        foreach (var child in children)
        {
            Fit(child, container.Columns > 0 ? room with { X = ColumnWidth(container) } : room);
            cell = Vector2.Max(cell, child.Size);
        }

        var grid = Grid(container, cell, children.Count);
        for (int i = 0; i < children.Count; i++)
            children[i].Corner = grid.CornerOf(i) + (cell - children[i].Size) * Centred;
        return grid.Size;
    }

    /// <summary>The places of so many equal cells in a container.</summary>
    public static CellGrid Grid(Container container, Vector2 cell, int count)
    {
        var room = container.Size - container.Padding.Total;
        // A line of n cells has n - 1 gaps, so one gap is added before dividing: with cells of 100
        // and gaps of 10, a room of 320 holds 330 / 110 = 3.
        int columns = container.Flow switch
        {
            Flow.Row => count,
            Flow.Grid when container.Columns > 0 => container.Columns,
            Flow.Grid => (int)((room.X + container.Gap.X + Slack) / MathF.Max(1, cell.X + container.Gap.X)),
            _ => 1,
        };
        // CellGrid divides by its columns, so an empty row, or a cell wider than the room, still
        // gets one.
        var grid = new CellGrid(cell, container.Gap, Math.Max(1, columns), count);
        var spare = Vector2.Max(Vector2.Zero, container.RoomFor(grid.Size) - grid.Size);
        return grid with { Start = container.Padding.Near + spare * container.Align };
    }

    /// <summary>
    /// Needs Columns above 0, which Wrap checks first. Three columns with gaps of 10 in 320 are 330
    /// / 3 - 10 = 100 wide.
    /// </summary>
    private static float ColumnWidth(Container container) =>
        (container.Width - container.Padding.Total.X + container.Gap.X) / container.Columns - container.Gap.X;

    private static Vector2 Reach(Container container)
    {
        var need = Vector2.Zero;
        foreach (var child in container.Children.Where(child => child.IsShown))
        {
            Fit(child, container.Size);
            need = Vector2.Max(need, new Vector2(Need(child, Axis.X), Need(child, Axis.Y)));
        }

        return need;
    }

    /// <summary>The room a child asks of a parent sized by its content; one that follows the parent asks for none.</summary>
    private static float Need(Widget child, int axis) =>
        child.Anchors[axis].Extent.Kind is ExtentKind.Fixed or ExtentKind.Content
            ? child.Size[axis] + child.Anchors[axis].Margins
            : 0;
}
