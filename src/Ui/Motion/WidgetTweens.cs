/*
 * Starts tweens that carry one property of a widget from its value at the call to a target. Each
 * names the widget as owner, so Tween.StopAll can stop them together.
 */
namespace Varnholt.Ui;

/// <summary>Tweens that take a widget from where it is now to somewhere else.</summary>
public static class WidgetTweens
{
    public static Tween TweenX(this Widget widget, float x, float seconds) =>
        Tween.Run(widget.X, x, seconds, value => widget.X = value, widget);

    public static Tween TweenY(this Widget widget, float y, float seconds) =>
        Tween.Run(widget.Y, y, seconds, value => widget.Y = value, widget);

    public static Tween TweenAlpha(this Widget widget, float alpha, float seconds) =>
        Tween.Run(widget.Alpha, alpha, seconds, value => widget.Alpha = value, widget);

    public static Tween TweenPosition(this Widget widget, Vector2 position, float seconds)
    {
        // Read once, as the fixed end of the blend; a tween carries a single float, so it runs a
        // share from 0 to 1 instead.
        var start = widget.Position;
        return Tween.Run(0, 1, seconds, share => widget.Position = Vector2.Lerp(start, position, share), widget);
    }

    public static Tween TweenScale(this Widget widget, Vector2 scale, float seconds)
    {
        var start = widget.Scale;
        return Tween.Run(0, 1, seconds, share => widget.Scale = Vector2.Lerp(start, scale, share), widget);
    }
}
