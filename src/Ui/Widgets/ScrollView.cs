/*
 * Scrolls children by an offset that MoveTo clamps to ScrollRange and that ContentOffset feeds
 * into the children's transforms. Drags move it at once and add up until Advance turns them into a
 * speed, which carries the view on after release. Layout sets ContentSize, from which the range,
 * the room for children and the thumbs follow.
 */
namespace Varnholt.Ui;

/// <summary>A window onto children that need more room than it has, moved by dragging and by the wheel.</summary>
public class ScrollView : Container
{
    private const float WheelStep = 110;
    private const float GlideFriction = 6;
    private const float RestingSpeed = 12;
    private const float SpeedSmoothing = 0.5f;
    private const float ThumbThickness = 5;
    private const float ShortestThumb = 28;

    // Content may stick out by a rounding error without making the view scroll.
    private const float Slack = 0.5f;

    private static readonly Paint Thumb =
        new() { Ink = Ink.Solid(new Rgba(0.62f, 0.46f, 0.24f, 0.7f)), Radius = ThumbThickness };

    private Vector2 offset;
    private Vector2 speed;
    /// <summary>
    /// Summed by DragBy and cleared by each Advance, so several drags within one frame count as one
    /// distance.
    /// </summary>
    private Vector2 draggedThisFrame;

    public ScrollView() => Clips = true;

    /// <summary>The size of the content, padding included.</summary>
    public Vector2 ContentSize { get; private set; }

    public Vector2 ScrollOffset
    {
        get => offset;
        set
        {
            // Any position set from outside, the wheel and Reveal included, ends a glide;
            // otherwise the next Advance would carry the view away from it.
            speed = Vector2.Zero;
            MoveTo(value);
        }
    }

    /// <summary>The furthest the view can be scrolled along each axis.</summary>
    public Vector2 ScrollRange
    {
        get
        {
            // A row scrolls only sideways, no flow scrolls both ways, and other flows only
            // vertically.
            var range = ContentSize - Size;
            return new Vector2(
                range.X > Slack && Flow is Flow.Row or Flow.None ? range.X : 0,
                range.Y > Slack && Flow != Flow.Row ? range.Y : 0);
        }
    }

    internal bool IsHeld { get; set; }

    internal override Vector2 ContentOffset => offset;

    /// <summary>
    /// The larger of view and content: a view of 100 with content of 250 gives 100 + 150 = 250.
    /// </summary>
    internal override Vector2 RoomForChildren => Size + ScrollRange;

    private protected override bool DependsOnChildren => true;

    private protected override bool StopsPointer => ScrollRange != Vector2.Zero || base.StopsPointer;

    /// <summary>The press now going on no longer scrolls this view.</summary>
    public void CancelDrag() => Stage.Gestures.Release(this);

    /// <summary>Scrolls just far enough to show a widget that lies somewhere inside.</summary>
    public void Reveal(Widget inner) => Reveal(FromStage(inner.ToStage(Vector2.Zero)) + offset, inner.Size);

    internal void DragBy(Vector2 distance)
    {
        draggedThisFrame -= distance;
        MoveTo(offset - distance);
    }

    internal void Wheel(float notches) =>
        ScrollOffset -= (ScrollRange.Y > 0 ? Vector2.UnitY : Vector2.UnitX) * notches * WheelStep;

    internal override void Advance(float seconds)
    {
        if (IsHeld && seconds > 0)
        {
            // Averaging with the last speed evens out jerky frames, and holding still halves it
            // each frame, so a pause before release leaves little glide.
            speed = Vector2.Lerp(speed, draggedThisFrame / seconds, SpeedSmoothing);
        }
        else if (speed.Length() > RestingSpeed)
        {
            MoveTo(offset + speed * seconds);
            // Exponential decay slows the glide equally over a given time at any frame rate.
            speed *= MathF.Exp(-GlideFriction * seconds);
        }

        draggedThisFrame = Vector2.Zero;
        base.Advance(seconds);
    }

    /// <summary>
    /// The far edge is brought in first and the near edge has the last word, so a widget larger
    /// than the view shows its start. Without padding, a view of 100 at offset 0 reveals 150 to 190
    /// by moving to 90.
    /// </summary>
    private protected void Reveal(Vector2 corner, Vector2 size) =>
        ScrollOffset = Vector2.Min(Vector2.Max(offset, corner + size + Padding.Far - Size), corner - Padding.Near);

    private protected sealed override Vector2 LineUpChildren() => ContentSize = LineUpContent();

    private protected virtual Vector2 LineUpContent() => Arranger.LineUp(this);

    /// <summary>
    /// New content or a new size may have shrunk the range, so the offset is clamped again, without
    /// stopping a glide.
    /// </summary>
    private protected override void Arranged() => MoveTo(offset);

    private protected virtual void Scrolled()
    {
    }

    private protected override void RespondToPress(UiEventArgs args) => speed = Vector2.Zero;

    private protected override void DrawContent(Canvas canvas)
    {
        base.DrawContent(canvas);
        for (int axis = Axis.X; axis <= Axis.Y; axis++)
        {
            if (ScrollRange[axis] > 0)
                DrawThumb(canvas, axis);
        }
    }

    private void DrawThumb(Canvas canvas, int axis)
    {
        var thumb = new Vector2(ThumbThickness);
        // A view of 200 over content of 800 gets a thumb of 50.
        thumb[axis] = MathF.Max(ShortestThumb, Size[axis] * Size[axis] / ContentSize[axis]);
        var corner = Size - thumb;
        corner[axis] *= offset[axis] / ScrollRange[axis];
        canvas.Box(corner, thumb, Thumb);
    }

    private void MoveTo(Vector2 wanted)
    {
        offset = Vector2.Clamp(wanted, Vector2.Zero, ScrollRange);
        Scrolled();
    }
}
