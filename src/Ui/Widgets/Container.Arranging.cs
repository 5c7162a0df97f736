namespace Varnholt.Ui;

public abstract partial class Container
{
    private bool isArranging;

    internal Flow Flow { get; set; }

    internal Vector2 Gap { get; set; }

    internal Edges Padding { get; set; }

    /// <summary>Where flowing children go when there is room to spare, from 0 (left, top) to 1.</summary>
    internal Vector2 Align { get; set; }

    /// <summary>Cells in each row of a grid; 0 for as many as fit.</summary>
    internal int Columns { get; set; }

    /// <summary>While set, changes are not laid out: whoever set it arranges once at the end.</summary>
    internal bool IsBeingFilled { get; set; }

    /// <summary>What the children are anchored in.</summary>
    internal virtual Vector2 RoomForChildren => Size;

    private protected virtual bool DependsOnChildren =>
        Flow != Flow.None || IsSizedByContent(Axis.X) || IsSizedByContent(Axis.Y);

    /// <summary>The room inside the padding once the container has grown or shrunk to content that needs this much.</summary>
    internal Vector2 RoomFor(Vector2 need) => new(
        IsSizedByContent(Axis.X) ? need.X : Width - Padding.Total.X,
        IsSizedByContent(Axis.Y) ? need.Y : Height - Padding.Total.Y);

    internal override void Resized() => Arrange();

    /// <summary>A child came, or changed its size, anchors or visibility.</summary>
    internal void ChildChanged(Widget child)
    {
        if (IsBeingFilled || isArranging || IsDisposed)
            return;

        if (DependsOnChildren)
            Rearrange();
        else
            child.Place();
    }

    /// <summary>Arranges after a change from within, which may change the container's own size.</summary>
    internal void Rearrange()
    {
        var before = Size;
        Arrange();
        if (Size != before)
            Reanchored();
    }

    private protected virtual Vector2 LineUpChildren() => Arranger.LineUp(this);

    private protected virtual void Arranged()
    {
    }

    private void Arrange()
    {
        if (IsBeingFilled || isArranging || IsDisposed)
            return;

        isArranging = true;
        try
        {
            if (DependsOnChildren)
                FitContent(LineUpChildren());
            foreach (var child in children)
            {
                if (!Arranger.Flows(this, child))
                    child.Place();
            }
        }
        finally
        {
            isArranging = false;
        }

        Arranged();
    }
}
