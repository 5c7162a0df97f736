namespace Varnholt.Ui;

/// <summary>A label that lights up under the pointer, sinks when pressed and may stay selected.</summary>
public class Button : Label
{
    private const float HoverBrightness = 1.14f;
    private const float PressBrightness = 0.88f;
    private const float PressSink = 3;

    // Grey alone leaves a dark button that still looks like one that works.
    private const float DisabledAlpha = 0.55f;

    private readonly Controller selection = new("on", 2);
    private readonly Controller hover = new("hover", 2);
    private (Controller Controller, int Page)? link;

    public ButtonMode Mode { get; set; }

    public bool Selected
    {
        get => selection.Page == 1;
        set => selection.Page = value ? 1 : 0;
    }

    /// <summary>A click changed <see cref="Selected"/>; raised before <see cref="Widget.Clicked"/>.</summary>
    public UiEvent Changed => field ??= new UiEvent(this);

    internal bool IsHovered
    {
        get => hover.Page == 1;
        set => hover.Page = value ? 1 : 0;
    }

    internal bool IsHeld { get; set; }

    private protected override bool StopsPointer => true;

    /// <summary>The button is selected while the controller is on the page, and a click turns to it.</summary>
    internal void LinkTo(Controller controller, int page)
    {
        link = (controller, page);
        controller.Follow(() => Selected = controller.Page == page);
    }

    internal override Controller? FindState(string name) =>
        name == selection.Name ? selection : name == hover.Name ? hover : null;

    private protected override void RespondToClick(UiEventArgs args)
    {
        bool wasSelected = Selected;
        bool selects = Mode != ButtonMode.Toggle || !wasSelected;
        if (link is var (controller, page))
            controller.Page = selects ? page : page == 0 ? 1 : 0;
        else if (Mode != ButtonMode.Push)
            Selected = selects;

        if (Selected != wasSelected)
            Changed.Raise();
    }

    private protected override void DrawContent(Canvas canvas)
    {
        if (!Enabled)
            canvas.Fade(DisabledAlpha);
        else if (IsHovered && IsHeld)
            canvas.Emphasize(PressBrightness, Size, PressSink);
        else if (IsHovered)
            canvas.Emphasize(HoverBrightness, Size, 0);
        base.DrawContent(canvas);
    }
}
