namespace Varnholt.Engine.Rendering;

/// <summary>What a widget inherits from its ancestors when it draws.</summary>
/// <param name="Transform">From the widget's own coordinates to window pixels, origin top-left.</param>
/// <param name="Clip">In window pixels.</param>
/// <param name="Tint">Multiplies every colour, alpha included.</param>
/// <param name="Grey">Drains the colour.</param>
public readonly record struct UiPaint(Matrix3x2 Transform, Rect Clip, Rgba Tint, bool Grey)
{
    public static readonly UiPaint Plain = new(Matrix3x2.Identity, Rect.Everything, Rgba.White, false);
}
