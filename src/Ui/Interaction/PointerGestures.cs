/*
 * Follows one press from Begin through Move to End. Begin collects what the press could become
 * from the target and its ancestors. A slider takes all movement; otherwise Decide chooses between
 * scrolling and dragging once the pointer has gone far enough, and either choice gives up the
 * click. End resets the state and clicks if that candidate is still there.
 */
namespace Varnholt.Ui;

/// <summary>Decides what a press turns out to be: a click, a slide, a scroll or a drag.</summary>
internal sealed class PointerGestures
{
    private const float DragThreshold = 10;

    // A draggable cell in a list is dragged unless the pointer clearly runs along the list.
    private const float ScrollBias = 2;

    private Button? hovered;
    private Button? held;
    private Widget? clickTarget;
    private Slider? slider;
    private Widget? draggable;
    private List<ScrollView> views = [];
    private ScrollView? scrolled;
    private Widget? dragged;
    private Vector2 last;

    public bool IsPressing { get; private set; }

    public void Hover(Widget? under)
    {
        var button = under is { IsOperable: true } ? Nearest<Button>(under) : null;
        // During a press only the held button may light up, not others that the pointer crosses.
        if (IsPressing && button != held)
            button = null;
        if (button == hovered)
            return;

        hovered?.IsHovered = false;
        hovered = button;
        hovered?.IsHovered = true;
    }

    public void Begin(Widget? target, Vector2 point)
    {
        // A press that is still open is closed without a click, though a drag in progress still
        // raises DragEnded.
        End(null);
        (IsPressing, last) = (true, point);
        if (target is null)
            return;

        // Views are gathered before the target is tested, so a list still scrolls when pressed on
        // a cell that is not operable.
        views = [.. target.SelfAndAncestors().OfType<ScrollView>().Where(view => view.IsOperable)];
        if (!target.IsOperable)
            return;

        clickTarget = target;
        slider = Nearest<Slider>(target);
        draggable = target.SelfAndAncestors().FirstOrDefault(widget => widget.Draggable);
        held = Nearest<Button>(target);
        held?.IsHeld = true;
        target.Press();
        slider?.SlideTo(point);
    }

    public void Move(Vector2 point)
    {
        if (slider is not null)
        {
            slider.SlideTo(point);
            return;
        }

        // Until a choice is made, last stays at the starting point, so slow moves add up: an
        // offset of (6, 8) is a distance of 10 and is enough.
        if (scrolled is null && dragged is null && Vector2.Distance(point, last) >= DragThreshold)
            Decide(Vector2.Abs(point - last));
        else if (scrolled is not null && draggable is not null && IsBeside(scrolled, point))
            StartDrag(draggable);

        if (scrolled is not null)
        {
            scrolled.DragBy(scrolled.FromStage(point) - scrolled.FromStage(last));
            last = point;
        }
        else if (dragged?.Parent is { } parent)
        {
            // Both points are converted first, so the step is in the parent's units rather than
            // the stage's.
            dragged.Position += parent.FromStage(point) - parent.FromStage(last);
            last = point;
            dragged.DragMoved.Raise();
        }
    }

    /// <summary>Ends the press. What it began on and what it ends on share the click, at their nearest common ancestor.</summary>
    public void End(Widget? under)
    {
        // Both are copied because the reset below clears the fields, and the callbacks should find
        // the press already over.
        var (pressed, dropped) = (clickTarget, dragged);
        GiveUpClick();
        scrolled?.IsHeld = false;
        (IsPressing, slider, draggable, views, scrolled, dragged) = (false, null, null, [], null, null);
        dropped?.DragEnded.Raise();

        // The click target is null once a scroll or drag has begun. Pressing a button's icon and
        // releasing on its label clicks the button, their nearest shared ancestor.
        if (pressed is not { IsOperable: true } || under is null
            || pressed.SelfAndAncestors().Intersect(under.SelfAndAncestors()).FirstOrDefault() is not { } target)
            return;

        if (Nearest<Button>(target) is not null)
            Stage.PlayClickSound();
        target.Click();
    }

    /// <summary>
    /// Takes a view out of the current press, both as a candidate and as the one being scrolled;
    /// the press itself goes on.
    /// </summary>
    public void Release(ScrollView view)
    {
        views.Remove(view);
        view.IsHeld = false;
        if (scrolled == view)
            scrolled = null;
    }

    private static T? Nearest<T>(Widget widget)
        where T : Widget
    {
        Widget? candidate = widget;
        while (candidate is not (null or T))
            candidate = candidate.Parent;
        return (T?)candidate;
    }

    /// <summary>A cell that is pulled off the side of its list was meant to be dragged, however flat the start.</summary>
    private static bool IsBeside(ScrollView view, Vector2 point)
    {
        var local = view.FromStage(point);
        // A list that scrolls sideways is left over its top or bottom edge, any other over its
        // left or right.
        return view.ScrollRange.X > 0 ? local.Y < 0 || local.Y > view.Height : local.X < 0 || local.X > view.Width;
    }

    private void Decide(Vector2 distance)
    {
        // For a sideways list, a move of (12, 8) scrolls if nothing is draggable, as 12 >= 8. With
        // a draggable cell it would need 16 across, so the cell is dragged; (12, 5) still scrolls.
        float bias = draggable is null ? 1 : ScrollBias;
        scrolled = views.Find(view => (view.ScrollRange.X > 0 && distance.X >= distance.Y * bias)
            || (view.ScrollRange.Y > 0 && distance.Y >= distance.X * bias));
        if (scrolled is not null)
        {
            scrolled.IsHeld = true;
            GiveUpClick();
        }
        else if (draggable is not null)
        {
            StartDrag(draggable);
        }
    }

    private void StartDrag(Widget widget)
    {
        scrolled?.IsHeld = false;
        (draggable, views, scrolled) = (null, [], null);
        // Click and scroll candidates are gone before DragStarted is raised. If a callback
        // prevents the drag, the rest of the press therefore does nothing.
        GiveUpClick();
        var args = new UiEventArgs(widget);
        widget.DragStarted.Raise(args);
        dragged = args.IsDefaultPrevented ? null : widget;
    }

    private void GiveUpClick()
    {
        held?.IsHeld = false;
        (held, clickTarget) = (null, null);
    }
}
