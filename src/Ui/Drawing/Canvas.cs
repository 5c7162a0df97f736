namespace Varnholt.Ui;

/// <summary>Turns the widget tree into a draw list, carrying down what children inherit.</summary>
internal sealed class Canvas(UiDrawList list, UiPaint paint)
{
    private const float ShadowDrop = 0.5f;

    // Shadows, glows and badges reach a little beyond their widget.
    private const float Overhang = 48;

    private static readonly Ink ShadowInk = Ink.Solid(new Rgba(0.08f, 0.04f, 0.02f, 0.42f));

    private UiPaint paint = paint;
    private float brightness = 1;

    public (UiPaint Paint, float Brightness) State
    {
        get => (paint, brightness);
        set => (paint, brightness) = value;
    }

    /// <summary>Moves into a widget's coordinates; false when it is scrolled out of sight.</summary>
    public bool Enter(Widget widget)
    {
        paint = paint with
        {
            Transform = widget.Transform * paint.Transform,
            Tint = paint.Tint * widget.Tint with { A = widget.Tint.A * MathF.Min(1, widget.Alpha) },
            Grey = paint.Grey || widget.Greyed || !widget.Enabled,
        };
        return widget.Parent is not ScrollView || InPixels(widget.Size).Inflate(Overhang).Overlaps(paint.Clip);
    }

    public void ClipTo(Vector2 size, float border = 0) =>
        paint = paint with { Clip = paint.Clip.Intersect(InPixels(size).Inflate(-border * paint.Transform.M11)) };

    /// <summary>Makes what follows more transparent by the factor.</summary>
    public void Fade(float factor) => paint = paint with { Tint = paint.Tint with { A = paint.Tint.A * factor } };

    /// <summary>Lightens or darkens what follows, and shrinks it about its middle by so many units on each side.</summary>
    public void Emphasize(float factor, Vector2 size, float sink)
    {
        brightness *= factor;
        float scale = 1 - 2 * sink / MathF.Max(size.X, MathF.Max(size.Y, 4 * sink + 1));
        paint = paint with { Transform = Matrix3x2.CreateScale(scale, size / 2) * paint.Transform };
    }

    public void Box(Vector2 size, in Paint box, Fill fill = default) => Box(Vector2.Zero, size, box, fill);

    public void Box(Vector2 corner, Vector2 size, in Paint box, Fill fill = default)
    {
        if (size.X <= 0 || size.Y <= 0 || !(box.IsFilled || box.Ink.EdgeWidth > 0))
            return;

        var bounds = Rect.FromCorners(corner, corner + size);
        if (box.Shadow > 0)
            list.AddShape(paint, bounds with { Y = bounds.Y + box.Shadow * ShadowDrop }, ShadowInk, box.Radius, box.Shadow);

        var ink = new Ink(Lit(box.Ink.Top), Lit(box.Ink.Bottom), Lit(box.Ink.Edge), box.Ink.EdgeWidth);
        list.AddShape(paint, bounds, ink, box.Radius, box.Blur, fill);
    }

    public void Picture(Rect bounds, string path, Insets slice, Fill fill) => list.AddPicture(paint, bounds, path, slice, fill);

    public void Text(Vector2 origin, string text, float fontSize, in Ink ink) => list.AddText(paint, origin, text, fontSize, ink);

    public void Line(Vector2 from, Vector2 to, float width, Rgba colour) => list.AddLine(paint, from, to, width, colour);

    private Rgba Lit(Rgba colour) => new(colour.R * brightness, colour.G * brightness, colour.B * brightness, colour.A);

    private Rect InPixels(Vector2 size)
    {
        var (first, second) = (paint.Transform.Translation, Vector2.Transform(size, paint.Transform));
        return Rect.FromCorners(Vector2.Min(first, second), Vector2.Max(first, second));
    }
}
