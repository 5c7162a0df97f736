namespace Varnholt.Ui;

public abstract partial class Widget
{
    private Vector2 position;
    private Vector2 size;

    /// <summary>Where <see cref="Origin"/> lies in the parent. Setting it frees the widget from its anchors.</summary>
    public Vector2 Position
    {
        get => position;
        set => (X, Y) = (value.X, value.Y);
    }

    public float X
    {
        get => position.X;
        set => MoveAlong(Axis.X, value);
    }

    public float Y
    {
        get => position.Y;
        set => MoveAlong(Axis.Y, value);
    }

    public Vector2 Size
    {
        get => size;
        set => (Width, Height) = (value.X, value.Y);
    }

    public float Width
    {
        get => size.X;
        set => SetExtent(Axis.X, Extent.Fixed(value));
    }

    public float Height
    {
        get => size.Y;
        set => SetExtent(Axis.Y, Extent.Fixed(value));
    }

    /// <summary>The point of the widget that <see cref="Position"/> places, in shares of its size.</summary>
    public Vector2 Origin { get; set; }

    /// <summary>The point that stays still under scale and rotation, in shares of the size.</summary>
    public Vector2 Pivot { get; set; } = new(0.5f);

    public Vector2 Scale { get; set; } = Vector2.One;

    /// <summary>Degrees, clockwise.</summary>
    public float Rotation { get; set; }

    internal Anchor[] Anchors { get; } = [Anchor.Loose, Anchor.Loose];

    internal bool CoversScreen { get; set; }

    /// <summary>What transitions add to the position, so that they never fight the anchors or the code.</summary>
    internal Vector2 Shift { get; set; }

    internal Vector2 Corner
    {
        get => position - Origin * size;
        set => position = value + Origin * size;
    }

    /// <summary>From the widget's own coordinates to its parent's.</summary>
    internal Matrix3x2 Transform
    {
        get
        {
            var move = Matrix3x2.CreateTranslation(Corner + Shift - (Parent?.ContentOffset ?? Vector2.Zero));
            if (Scale == Vector2.One && Rotation == 0)
                return move;

            var pivot = Pivot * size;
            return Matrix3x2.CreateScale(Scale, pivot) * Matrix3x2.CreateRotation(float.DegreesToRadians(Rotation), pivot) * move;
        }
    }

    public Vector2 ToStage(Vector2 point) => Vector2.Transform(point, StageTransform());

    public Vector2 FromStage(Vector2 point) => Untransform(point, StageTransform());

    /// <summary>From window pixels, origin top left, to the widget's own coordinates.</summary>
    public Vector2 FromScreen(Vector2 pixels) => FromStage(pixels / Stage.Scale);

    /// <summary>Covers the whole window from now on, wherever the parent is.</summary>
    public void FillScreen()
    {
        CoversScreen = true;
        Reanchored();
    }

    /// <summary>Stays in the middle of the parent from now on; while there is none, of the stage.</summary>
    public void Center()
    {
        for (int axis = Axis.X; axis <= Axis.Y; axis++)
        {
            var anchor = Anchors[axis];
            Anchors[axis] = anchor.Extent.Kind == ExtentKind.Stretch
                ? new Anchor(anchor.Extent, anchor.Margins / 2, anchor.Margins / 2)
                : new Anchor(anchor.Extent, Middle: 0);
        }

        Reanchored();
    }

    /// <summary>Keeps the present distance to each edge of the parent when that is resized.</summary>
    public void FollowParentSize()
    {
        var beyond = Room - Corner - size;
        for (int axis = Axis.X; axis <= Axis.Y; axis++)
            Anchors[axis] = new Anchor(Extent.Stretch, Corner[axis], beyond[axis]);
    }

    private Vector2 Room => Parent?.RoomForChildren ?? Stage.Size;

    /// <summary>Applies the widget's own anchors.</summary>
    internal void Place()
    {
        if (!CoversScreen)
        {
            Arranger.Pin(this, Room);
            return;
        }

        Resize(Stage.Size.X, Stage.Size.Y);
        var corner = Vector2.Zero;
        for (var ancestor = Parent; ancestor is not null; ancestor = ancestor.Parent)
            corner -= ancestor.Corner;
        Corner = corner;
    }

    internal void SetCorner(int axis, float edge) => position[axis] = edge + Origin[axis] * size[axis];

    internal void ResizeAlong(int axis, float? length) =>
        Resize(axis == Axis.X ? length : null, axis == Axis.Y ? length : null);

    /// <summary>Takes the lengths that the anchors worked out; null leaves one as it is.</summary>
    internal void Resize(float? width, float? height)
    {
        var wanted = new Vector2(width ?? size.X, height ?? size.Y);
        if (wanted == size)
            return;

        size = wanted;
        Resized();
    }

    internal void Reanchored()
    {
        if (Parent is null)
            Place();
        else
            Parent.ChildChanged(this);
    }

    internal bool IsSizedByContent(int axis) => Anchors[axis].Extent.Kind == ExtentKind.Content && !CoversScreen;

    /// <summary>The size changed, or the widget was just built: lay out what is inside.</summary>
    internal virtual void Resized()
    {
    }

    /// <summary>Takes the content's size along the axes that go by it; true when that changed anything.</summary>
    private protected bool FitContent(Vector2 content)
    {
        var before = size;
        size = new Vector2(IsSizedByContent(Axis.X) ? content.X : size.X, IsSizedByContent(Axis.Y) ? content.Y : size.Y);
        return size != before;
    }

    private static Vector2 Untransform(Vector2 point, Matrix3x2 transform) =>
        Matrix3x2.Invert(transform, out var inverse) ? Vector2.Transform(point, inverse) : new Vector2(float.MinValue);

    private Matrix3x2 StageTransform() => Parent is null ? Transform : Transform * Parent.StageTransform();

    private void MoveAlong(int axis, float value)
    {
        position[axis] = value;
        if (Anchors[axis].IsLoose && !CoversScreen)
            return;

        Uncover();
        Anchors[axis] = new Anchor(IsSizedByContent(axis) ? Extent.Content : Extent.Fixed(size[axis]), IsLoose: true);
    }

    private void SetExtent(int axis, Extent extent)
    {
        Uncover();
        Anchors[axis] = Anchors[axis] with { Extent = extent };
        Reanchored();
    }

    private void Uncover()
    {
        if (!CoversScreen)
            return;

        CoversScreen = false;
        for (int axis = Axis.X; axis <= Axis.Y; axis++)
            Anchors[axis] = new Anchor(Extent.Fixed(size[axis]), IsLoose: true);
    }
}
