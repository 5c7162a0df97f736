using System.Runtime.InteropServices;

namespace Varnholt.Engine.Rendering;

/// <summary>The interface of one frame, back to front. All measures are in the coordinates of the given paint.</summary>
public sealed class UiDrawList
{
    private readonly List<UiDrawCommand> commands = [];

    public ReadOnlySpan<UiDrawCommand> Commands => CollectionsMarshal.AsSpan(commands);

    public void Clear() => commands.Clear();

    /// <summary>A rounded rectangle. A large radius makes a pill or a disc; a blur makes a shadow or a glow.</summary>
    public void AddShape(in UiPaint paint, Rect bounds, in Ink ink, float radius = 0f, float blur = 0f, Fill fill = default) =>
        commands.Add(new UiDrawCommand(UiDrawKind.Shape, paint, bounds) { Ink = ink, Radius = radius, Blur = blur, Fill = fill });

    /// <summary>
    /// A picture stretched over the bounds. The margins of a slice, in the picture's own units, keep their size.
    /// </summary>
    public void AddPicture(in UiPaint paint, Rect bounds, string assetPath, Insets slice = default, Fill fill = default) =>
        commands.Add(new UiDrawCommand(UiDrawKind.Picture, paint, bounds) { Content = assetPath, Slice = slice, Fill = fill });

    /// <summary>
    /// One run of text on one line. Its em square, as high as the font size, has its top-left corner at the origin.
    /// </summary>
    public void AddText(in UiPaint paint, Vector2 origin, string text, float fontSize, in Ink ink) =>
        commands.Add(
            new UiDrawCommand(UiDrawKind.Text, paint, new Rect(origin.X, origin.Y, 0f, fontSize)) { Content = text, Ink = ink });

    /// <summary>A straight line with round ends.</summary>
    public void AddLine(in UiPaint paint, Vector2 from, Vector2 to, float width, Rgba colour)
    {
        Vector2 span = to - from;
        Matrix3x2 along = Matrix3x2.CreateRotation(MathF.Atan2(span.Y, span.X)) * Matrix3x2.CreateTranslation(from);
        Rect bounds = new Rect(0f, 0f, span.Length(), 0f).Inflate(width * 0.5f);
        AddShape(paint with { Transform = along * paint.Transform }, bounds, Ink.Solid(colour), width * 0.5f);
    }
}
