using Varnholt.Engine.Rendering;

namespace Varnholt.Desktop.Interface;

/// <summary>
/// A paint's transform split into a scale and the rest. Painters multiply by the scale and so work in real pixels, and
/// unless the widget is turned, whole numbers there fall on the window's pixel grid.
/// </summary>
internal readonly struct Placement
{
    private const float SmallestScale = 0.001f;
    private const float ThinPixels = 6;

    private readonly Matrix3x2 toWindow;
    private readonly Vector2 fraction;
    private readonly bool isUpright;
    private readonly Rect visible;

    public Placement(in UiPaint paint, Rect window)
    {
        Matrix3x2 transform = paint.Transform;
        Scale = new Vector2(float.Hypot(transform.M11, transform.M12), float.Hypot(transform.M21, transform.M22));
        toWindow = Matrix3x2.CreateScale(Vector2.One / Scale) * transform;
        isUpright = transform is { M12: 0, M21: 0, M11: > 0, M22: > 0 };
        if (isUpright)
        {
            toWindow = Matrix3x2.CreateTranslation(Vector2.Round(transform.Translation));
            fraction = transform.Translation - toWindow.Translation;
        }

        visible = paint.Clip.Intersect(window);
        IsHidden = !(LeastScale > SmallestScale) || paint.Tint.A <= 0 || visible.IsEmpty;
    }

    public Vector2 Scale { get; }

    /// <summary>The scale of what has no direction, such as a radius.</summary>
    public float LeastScale => Math.Min(Scale.X, Scale.Y);

    public bool IsHidden { get; }

    /// <summary>Neither turned nor mirrored, so that its pixels differ from the window's by a whole shift.</summary>
    public bool IsUpright => isUpright;

    /// <summary>The part of an upright placement's pixels that the window shows, in the window's pixels.</summary>
    public Rect Seen(Rect pixels) => (pixels with { X = pixels.X + toWindow.M31, Y = pixels.Y + toWindow.M32 }).Intersect(visible);

    /// <summary>
    /// The part of an area of pixels that is both seen and outside what the window pixels given cover, where that part is
    /// a rectangle; what lies outside it would change no pixel, and so need not be filled.
    /// </summary>
    public Rect Uncovered(Rect pixels, Rect covered)
    {
        if (!isUpright)
            return pixels;

        Rect seen = Seen(pixels);
        if (seen.IsEmpty)
            return pixels;

        Rect left = Without(seen, covered);
        if (left == seen)
            return pixels;

        return left with { X = left.X - toWindow.M31, Y = left.Y - toWindow.M32 };
    }

    public Vector2 ToPixels(Vector2 point) => point * Scale + fraction;

    public Vector2 Snap(Vector2 pixels) => isUpright ? Vector2.Round(pixels, MidpointRounding.AwayFromZero) : pixels;

    /// <summary>Each edge goes to its nearest pixel, so that neighbours meet without a seam.</summary>
    public Rect Snap(Rect bounds)
    {
        Vector2 min = Snap(ToPixels(bounds.Min));
        Vector2 snapped = Snap(ToPixels(bounds.Max)) - min, exact = bounds.Size * Scale;
        return new Rect(min.X, min.Y, Extent(snapped.X, exact.X), Extent(snapped.Y, exact.Y));
    }

    public bool Shows(Rect pixels)
    {
        Vector2 centre = Vector2.Transform(pixels.Center, toWindow);
        Vector2 reach = isUpright ? pixels.Size / 2 : new Vector2(pixels.Size.Length() / 2);
        return visible.Overlaps(Rect.FromCorners(centre - reach, centre + reach));
    }

    /// <summary>A quad with everything set that shapes, pictures and text have in common.</summary>
    public Quad Begin(in UiDrawCommand command, Rect whole, Rgba top, Rgba bottom) => new()
    {
        ToWindow = toWindow,
        Clip = Quad.Corners(visible),
        Whole = Quad.Corners(whole),
        FillMethod = (float)command.Fill.Method,
        FillAmount = command.Fill.Amount,
        IsGrey = command.Paint.Grey ? 1 : 0,
        Top = (top * command.Paint.Tint).Pack(),
        Bottom = (bottom * command.Paint.Tint).Pack(),
    };

    /// <summary>What is left of an area once a rectangle is taken away, where that leaves a rectangle.</summary>
    private static Rect Without(Rect area, Rect cut)
    {
        bool acrossRows = cut.X <= area.X && cut.MaxX >= area.MaxX, acrossColumns = cut.Y <= area.Y && cut.MaxY >= area.MaxY;
        float top = area.Y, bottom = area.MaxY, left = area.X, right = area.MaxX;
        if (acrossRows && cut.Y <= top)
            top = Math.Max(top, cut.MaxY);
        else if (acrossRows && cut.MaxY >= bottom)
            bottom = Math.Min(bottom, cut.Y);
        else if (acrossColumns && cut.X <= left)
            left = Math.Max(left, cut.MaxX);
        else if (acrossColumns && cut.MaxX >= right)
            right = Math.Min(right, cut.X);

        return Rect.FromCorners(new Vector2(left, top), new Vector2(Math.Max(left, right), Math.Max(top, bottom)));
    }

    /// <summary>A thin rule is equally thick wherever it falls, and never vanishes.</summary>
    private static float Extent(float snapped, float exact) => exact < ThinPixels ? Math.Max(1, MathF.Round(exact)) : snapped;
}
