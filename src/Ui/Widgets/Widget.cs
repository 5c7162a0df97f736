namespace Varnholt.Ui;

/// <summary>Anything that can be put on the stage.</summary>
public abstract partial class Widget
{
    public string Name { get; set; } = "";

    /// <summary>Free for the owner's use.</summary>
    public object? Data { get; set; }

    public Container? Parent { get; internal set; }

    /// <summary>The package item this widget was made from; null for one written inline or made in code.</summary>
    public PackageItem? Source { get; internal set; }

    /// <summary>What code wants. The widget is drawn only when its controller pages agree: see <see cref="IsShown"/>.</summary>
    public bool Visible
    {
        get;
        set
        {
            bool wasShown = IsShown;
            field = value;
            ReportShown(wasShown);
        }
    } = true;

    public bool IsShown => Visible && IsOnPage;

    /// <summary>Shown, and so is every ancestor up to the stage.</summary>
    public bool IsOnScreen => IsShown && (Parent?.IsOnScreen ?? this == Stage.Root);

    public float Alpha { get; set; } = 1;

    /// <summary>Multiplies every colour of the widget and its children.</summary>
    public Rgba Tint { get; set; } = Rgba.White;

    /// <summary>The background. A filled one stops the pointer.</summary>
    public Paint Paint { get; set; }

    /// <summary>Drawn without colour; it still answers the pointer.</summary>
    public bool Greyed { get; set; }

    /// <summary>When false the widget is drawn without colour and swallows the pointer without answering.</summary>
    public bool Enabled { get; set; } = true;

    public bool IsDisposed { get; private set; }

    internal bool IsOnPage
    {
        get;
        set
        {
            bool wasShown = IsShown;
            field = value;
            ReportShown(wasShown);
        }
    } = true;

    /// <summary>The widget itself, then its parent, and so on to the top.</summary>
    public IEnumerable<Widget> SelfAndAncestors()
    {
        for (Widget? widget = this; widget is not null; widget = widget.Parent)
            yield return widget;
    }

    public void RemoveFromParent() => Parent?.RemoveChild(this);

    /// <summary>Takes the widget off the stage for good, with its children, tweens and transitions.</summary>
    public void Dispose()
    {
        if (IsDisposed)
            return;

        IsDisposed = true;
        RemoveFromParent();
        Tween.StopAll(this);
        ReleaseParts();
    }

    public override string ToString() =>
        string.Join('/', SelfAndAncestors().Reverse().Select(widget => widget.Caption).OfType<string>())
        + (Caption is null ? $"/({GetType().Name})" : "");

    private string? Caption => Name.Length > 0 ? Name : Source?.Name;

    private protected virtual void ReleaseParts()
    {
    }

    /// <summary>Called once a frame, with real time, while the widget is on screen.</summary>
    internal virtual void Advance(float seconds)
    {
        if (CoversScreen)
            Place();
    }

    internal void Draw(Canvas canvas)
    {
        if (!IsShown || Alpha <= 0)
            return;

        var outer = canvas.State;
        if (canvas.Enter(this))
            DrawContent(canvas);
        canvas.State = outer;
    }

    private protected abstract void DrawContent(Canvas canvas);

    private void ReportShown(bool wasShown)
    {
        if (wasShown != IsShown)
            Parent?.ChildChanged(this);
    }
}
