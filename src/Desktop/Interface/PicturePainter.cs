/*
 * Adds picture commands to the shared batch as textured quads. Paint drops what cannot be seen or
 * loaded and passes the rest to PaintWhole, for one quad, or PaintSliced, for up to nine. Both get
 * their pixels from SpriteOf, whose cache may answer with a sprite of a near size, so texture
 * areas follow the sprite's own measurements. BeginFrame comes before a frame's first Paint, to
 * drop sizes no longer waited for.
 */
using SkiaSharp;
using Varnholt.Engine.Rendering;

namespace Varnholt.Desktop.Interface;

/// <summary>Turns pictures into quads, whole or in nine slices, one texel to a window pixel.</summary>
internal sealed class PicturePainter(QuadBatch batch, Atlas atlas, bool framesStandAlone)
{
    private readonly Pictures pictures = new();

    private readonly SpriteCache<SKPicture> sprites = new(atlas, (picture, size) =>
        atlas.Add((int)size.X, (int)size.Y, size, canvas => Pictures.Stretch(canvas, picture, (int)size.X, (int)size.Y),
            isReentrant: true))
    {
        AlwaysExact = framesStandAlone,
    };

    public void BeginFrame() => sprites.BeginFrame();

    public void Paint(in UiDrawCommand command, in Placement placement)
    {
        Rect bounds = placement.Snap(command.Bounds);
        // Visibility is tested before the lookup, so a picture is not loaded until it first shows.
        if (!placement.Shows(bounds) || pictures.Find(command.Content) is not { } picture)
            return;

        if (command.Slice == default)
            PaintWhole(command, placement, picture);
        else
            PaintSliced(command, placement, picture, bounds);
    }

    /// <summary>The four lines that cut a length into margin, middle and margin. Margins shrink to fit.</summary>
    private static Vector4 Cuts(float start, float length, float before, float after)
    {
        // One factor shrinks both margins when they do not fit: 20 and 20 in a length of 30 become
        // 15 each, with an empty middle. The inner Max keeps two zero margins from dividing by
        // zero.
        float shrink = Math.Min(1, length / Math.Max(1, before + after));
        return new Vector4(start) + new Vector4(0, MathF.Round(before * shrink), length - MathF.Round(after * shrink), length);
    }

    private static Rect Cell(Vector4 columns, Vector4 rows, int column, int row) =>
        Rect.FromCorners(new Vector2(columns[column], rows[row]), new Vector2(columns[column + 1], rows[row + 1]));

    private static (Vector4 Columns, Vector4 Rows) Grid(Rect area, Insets slice, Vector2 scale) => (
        Cuts(area.X, area.Width, slice.Left * scale.X, slice.Right * scale.X),
        Cuts(area.Y, area.Height, slice.Top * scale.Y, slice.Bottom * scale.Y));

    private static Vector2 WholePixels(Vector2 size) => Vector2.Max(Vector2.Round(size), Vector2.One);

    /// <summary>
    /// The cap holds for the sprite alone; the quad keeps its full size and stretches what it gets.
    /// </summary>
    private Sprite SpriteOf(SKPicture picture, Vector2 size) =>
        sprites.Get(picture, Vector2.Min(WholePixels(size), new Vector2(Atlas.LargestSprite)));

    private void PaintWhole(in UiDrawCommand command, in Placement placement, SKPicture picture)
    {
        // Rounded apart from its position, so that a moving picture keeps one size and one sprite.
        Vector2 size = WholePixels(command.Bounds.Size * placement.Scale);
        // Snapping both edges would let the width flicker: 10.4 pixels from 0.3 would span 0 to
        // 11, but from 0.6 only 1 to 11.
        Vector2 corner = placement.Snap(placement.ToPixels(command.Bounds.Min));
        Rect bounds = Rect.FromCorners(corner, corner + size);
        Sprite sprite = SpriteOf(picture, size);
        batch.Add(placement.Begin(command, bounds, Rgba.White, Rgba.White), bounds, sprite, sprite.Whole);
    }

    private void PaintSliced(in UiDrawCommand command, in Placement placement, SKPicture picture, Rect bounds)
    {
        var ownSize = new Vector2(picture.CullRect.Width, picture.CullRect.Height);
        // Sized by the picture, not by the bounds, so a panel that grows keeps its sprite.
        Sprite sprite = SpriteOf(picture, ownSize * placement.Scale);
        var from = Grid(sprite.Whole, command.Slice, sprite.Size / ownSize);
        // A margin of 16 at scale 1.5 is 24 texels and 24 pixels, one to one, unless the sprite is
        // of another size than asked for.
        var to = Grid(bounds, command.Slice, WholePixels(ownSize * placement.Scale) / ownSize);
        Quad quad = placement.Begin(command, bounds, Rgba.White, Rgba.White);
        for (int row = 0; row < 3; row++)
        {
            for (int column = 0; column < 3; column++)
            {
                Rect area = Cell(to.Columns, to.Rows, column, row), part = Cell(from.Columns, from.Rows, column, row);
                if (!area.IsEmpty)
                    batch.Add(quad, area, sprite, KeepInside(part, area));
            }
        }
    }

    /// <summary>A stretched slice stops at the centres of its outer texels, or it would smear its neighbours.</summary>
    private static Rect KeepInside(Rect part, Rect area)
    {
        // Only an enlarged axis is trimmed: texels 24 to 72 spread over 200 pixels are sampled
        // from 24.5 to 71.5.
        var margin = new Vector2(area.Width > part.Width ? 0.5f : 0, area.Height > part.Height ? 0.5f : 0);
        return Rect.FromCorners(part.Min + margin, part.Max - margin);
    }
}
