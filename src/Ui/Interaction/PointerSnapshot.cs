using System.Runtime.InteropServices;

namespace Varnholt.Ui;

/// <summary>
/// The widgets of the stage that could stop the pointer, taken once for many questions of where it would stop, as markers
/// of the world ask for each of their points in turn. Each answer is the one <see cref="Stage.WidgetAt"/> gives, worked out
/// the same way, for as long as nothing but the widget looked past moves, changes or comes and goes.
/// </summary>
public sealed class PointerSnapshot
{
    /// <summary>Stage units around what a widget covers, against the rounding of going from its corners to the stage and back.</summary>
    private const float Slack = 1;

    private readonly List<Node> nodes = [];

    /// <summary>Takes the stage as it is now, looking past one widget and all inside it.</summary>
    public void Take(Widget? passedOver)
    {
        nodes.Clear();
        Add(Stage.Root, Matrix3x2.Identity, passedOver);
    }

    /// <summary>The topmost widget that stops a stage point, as the stage was taken.</summary>
    public Widget? WidgetAt(Vector2 point) => nodes.Count == 0 ? null : Pick(CollectionsMarshal.AsSpan(nodes), 0, point, point);

    /// <summary>As the widget's own pick would, passing by what stops the pointer nowhere near the point.</summary>
    private static Widget? Pick(ReadOnlySpan<Node> nodes, int index, Vector2 parentPoint, Vector2 stagePoint)
    {
        ref readonly Node node = ref nodes[index];
        if (!node.Reach.Contains(stagePoint))
            return null;

        Vector2 point = node.ToLocal(parentPoint);
        if (node.Clips && !node.Contains(point))
            return null;

        for (int child = index + 1; child < node.End; child = nodes[child].End)
        {
            if (Pick(nodes, child, point, stagePoint) is { } hit)
                return hit;
        }

        return node.Stops && node.Contains(point) ? node.Widget : null;
    }

    /// <summary>Adds the widget and what inside it could stop the pointer, children in the order they are picked in.</summary>
    /// <returns>Whether anything was added.</returns>
    private Rect? Add(Widget widget, Matrix3x2 parentToStage, Widget? passedOver)
    {
        if (!widget.IsShown || !widget.Touchable || widget == passedOver)
            return null;

        int index = nodes.Count;
        nodes.Add(default);
        Matrix3x2 transform = widget.Transform, toStage = transform * parentToStage;
        Rect? reach = widget.StopsThePointer ? Covered(widget.Size, toStage) : null;
        if (widget is Container container)
        {
            for (int i = container.Children.Count - 1; i >= 0; i--)
                reach = Union(reach, Add(container.Children[i], toStage, passedOver));
        }

        if (reach is not { } stopping)
        {
            nodes.RemoveRange(index, nodes.Count - index);
            return null;
        }

        nodes[index] = new Node(widget, transform, nodes.Count, stopping);
        return stopping;
    }

    private static Rect Covered(Vector2 size, Matrix3x2 toStage)
    {
        Vector2 first = Vector2.Transform(Vector2.Zero, toStage), last = Vector2.Transform(size, toStage);
        Vector2 across = Vector2.Transform(size with { Y = 0 }, toStage), down = Vector2.Transform(size with { X = 0 }, toStage);
        Vector2 min = Vector2.Min(Vector2.Min(first, last), Vector2.Min(across, down));
        Vector2 max = Vector2.Max(Vector2.Max(first, last), Vector2.Max(across, down));
        return Rect.FromCorners(min, max).Inflate(Slack);
    }

    private static Rect? Union(Rect? first, Rect? second) => (first, second) switch
    {
        ({ } one, { } other) => Rect.FromCorners(Vector2.Min(one.Min, other.Min), Vector2.Max(one.Max, other.Max)),
        _ => first ?? second,
    };

    /// <summary>A widget taken, and where the widgets inside it end among the nodes.</summary>
    private readonly struct Node
    {
        private readonly Matrix3x2 inverse;
        private readonly Vector2 size;
        private readonly bool isMove;
        private readonly bool isInvertible;

        public Node(Widget widget, Matrix3x2 transform, int end, Rect reach)
        {
            (Widget, End, Reach, size) = (widget, end, reach, widget.Size);
            (Clips, Stops) = (widget is Container { Clips: true }, widget.StopsThePointer);
            isInvertible = Matrix3x2.Invert(transform, out inverse);
            isMove = widget.Scale == Vector2.One && widget.Rotation == 0;
        }

        public Widget Widget { get; }

        public int End { get; }

        /// <summary>On the stage, around all that stops the pointer in or at the widget.</summary>
        public Rect Reach { get; }

        public bool Clips { get; }

        public bool Stops { get; }

        /// <summary>As <see cref="Widget.Pick"/> finds it: a move is undone by subtracting, which comes out the same.</summary>
        public Vector2 ToLocal(Vector2 parentPoint)
        {
            if (!isInvertible)
                return new Vector2(float.MinValue);
            return isMove ? parentPoint + inverse.Translation : Vector2.Transform(parentPoint, inverse);
        }

        public bool Contains(Vector2 point) => point.X >= 0 && point.Y >= 0 && point.X < size.X && point.Y < size.Y;
    }
}
