namespace Varnholt.Ui;

public abstract partial class Widget
{
    private UiEvent? clicked;
    private UiEvent? pressed;

    /// <summary>When false the pointer passes through the widget and all its children.</summary>
    public bool Touchable { get; set; } = true;

    /// <summary>Stops the pointer over its whole rectangle even though nothing listens.</summary>
    public bool Solid { get; set; }

    public bool Draggable { get; set; }

    /// <summary>Bubbles up to the ancestors.</summary>
    public UiEvent Clicked => clicked ??= new UiEvent(this);

    /// <summary>The pointer went down; bubbles up to the ancestors.</summary>
    public UiEvent Pressed => pressed ??= new UiEvent(this);

    public UiEvent DragStarted => field ??= new UiEvent(this);

    public UiEvent DragMoved => field ??= new UiEvent(this);

    public UiEvent DragEnded => field ??= new UiEvent(this);

    /// <summary>Enabled, and so is every ancestor.</summary>
    public bool IsOperable => Enabled && (Parent?.IsOperable ?? true);

    /// <summary>Whether the widget itself stops the pointer over it, whatever lies inside.</summary>
    internal bool StopsThePointer => StopsPointer;

    private protected virtual bool StopsPointer =>
        Solid || Paint.IsFilled || Draggable || clicked is { IsEmpty: false } || pressed is { IsEmpty: false };

    /// <summary>Clicks the widget from code, as the pointer would but without a sound.</summary>
    public void Click() => Bubble(static (widget, args) =>
    {
        widget.RespondToClick(args);
        widget.clicked?.Raise(args);
    });

    internal void Press() => Bubble(static (widget, args) =>
    {
        widget.RespondToPress(args);
        widget.pressed?.Raise(args);
    });

    /// <summary>
    /// The topmost widget that stops a point, which is given in the parent's coordinates, looking past one widget and all
    /// inside it.
    /// </summary>
    internal Widget? Pick(Vector2 parentPoint, Widget? passedOver = null) =>
        IsShown && Touchable && this != passedOver ? PickInside(Untransform(parentPoint, Transform), passedOver) : null;

    private protected virtual Widget? PickInside(Vector2 point, Widget? passedOver) =>
        StopsPointer && Contains(point) ? this : null;

    private protected bool Contains(Vector2 point) => point.X >= 0 && point.Y >= 0 && point.X < Width && point.Y < Height;

    private protected virtual void RespondToClick(UiEventArgs args)
    {
    }

    private protected virtual void RespondToPress(UiEventArgs args)
    {
    }

    private void Bubble(Action<Widget, UiEventArgs> deliver)
    {
        var args = new UiEventArgs(this);

        // The chain is fixed first: a callback may take its own panel off the stage.
        foreach (var widget in SelfAndAncestors().ToList())
        {
            if (!args.IsStopped && !widget.IsDisposed)
                deliver(widget, args);
        }
    }
}
