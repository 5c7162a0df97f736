/*
 * Walks a pen along a line of text and adds a sprite quad for each character in view. Paint runs
 * PaintRun once for the outline, if there is one, and again for the letters on top. Sprites are
 * cached by character and outline width, and Rasterise makes the missing ones from the paths in
 * Fonts. They are drawn in white, since the colours travel with the quad. BeginFrame precedes a
 * frame's first Paint.
 */
using System.Text;
using SkiaSharp;
using Varnholt.Engine.Rendering;

namespace Varnholt.Desktop.Interface;

/// <summary>Turns a run of text into one quad for each character, over one more for each outline.</summary>
internal sealed class TextPainter
{
    /// <summary>How far down the em square the baseline of a Chinese face lies.</summary>
    private const float Baseline = 0.86f;

    /// <summary>Kai strokes are hairlines at small sizes; every glyph is thickened by this many pixels a side.</summary>
    private const float Weight = 0.18f;

    private const float SizesPerPixel = 4;
    /// <summary>
    /// Larger text stretches a sprite of this size: at 800 pixels, by 1.5625.
    /// </summary>
    private const float LargestSize = 512;

    /// <summary>Outline widths are kept in these parts of the font size, which do not change as a text is scaled.</summary>
    private const float OutlineSteps = 128;

    private readonly QuadBatch batch;
    private readonly Atlas atlas;
    private readonly Fonts fonts;
    private readonly SpriteCache<(Rune Character, int Outline)> sprites;

    public TextPainter(QuadBatch batch, Atlas atlas, Fonts fonts, bool framesStandAlone)
    {
        (this.batch, this.atlas, this.fonts) = (batch, atlas, fonts);
        sprites = new(atlas, Rasterise) { AlwaysExact = framesStandAlone };
    }

    public void BeginFrame() => sprites.BeginFrame();

    public void Paint(in UiDrawCommand command, in Placement placement)
    {
        if (command.Bounds.Height <= 0)
            return;

        Ink ink = command.Ink;
        // Rounded up, so that the thinnest edge still gets one step. An edge of 1 on a height of
        // 32 is 4 steps. The height was checked above, as it divides here.
        int outline = (int)MathF.Ceiling(ink.EdgeWidth / command.Bounds.Height * OutlineSteps);
        if (outline > 0)
            PaintRun(command, placement, Ink.Solid(ink.Edge), outline);
        PaintRun(command, placement, ink, outline: 0);
    }

    private void PaintRun(in UiDrawCommand command, in Placement placement, in Ink ink, int outline)
    {
        Vector2 em = command.Bounds.Height * placement.Scale;
        Vector2 corner = placement.Snap(placement.ToPixels(command.Bounds.Min));
        Quad quad = placement.Begin(command, Rect.FromCorners(corner, corner + em), ink.Top, ink.Bottom);
        // Quarter-pixel steps let nearly equal sizes share a sprite: 20.3 becomes 20.25. The
        // sprite itself is square, after the longer side, and the stretch below restores uneven
        // scales.
        Vector2 size = Vector2.Max(Vector2.Round(em * SizesPerPixel), Vector2.One) / SizesPerPixel;
        var spriteSize = new Vector2(Math.Min(Math.Max(size.X, size.Y), LargestSize));
        Vector2 pen = corner + new Vector2(0, Baseline * em.Y);
        foreach (Rune character in command.Content.EnumerateRunes())
        {
            // Half an em of slack keeps glyphs whose ink or outline reaches past their box.
            if (!Rune.IsWhiteSpace(character) && placement.Shows(new Rect(pen.X, corner.Y, em.X, em.Y).Inflate(em.Y / 2)))
            {
                Sprite sprite = sprites.Get((character, outline), spriteSize);
                Vector2 stretch = size / sprite.Size, min = placement.Snap(pen) + sprite.Offset * stretch;
                batch.Add(quad, Rect.FromCorners(min, min + sprite.Area.Size * stretch), sprite, sprite.Whole);
            }

            // Skipped characters move the pen too. It stays unrounded, and only each glyph's own
            // place is snapped, so rounding errors do not add up along the line.
            pen.X += fonts.Advance(character) * em.X;
        }
    }

    private Sprite Rasterise((Rune Character, int Outline) glyph, Vector2 size)
    {
        SKPath path = fonts.Outline(glyph.Character);
        float scale = size.X / Fonts.OutlineSize;
        // In sprite pixels: 4 steps at size 32 give 0.18 + 1 = 1.18 a side. The stroke width below
        // is doubled, as half falls inside the path, and divided by the scale, as the canvas
        // multiplies it again.
        float spread = Weight + glyph.Outline / OutlineSteps * size.X;
        SKRect ink = SKRect.Inflate(SKMatrix.CreateScale(scale, scale).MapRect(path.Bounds), spread, spread);
        SKRectI box = SKRectI.Ceiling(ink, outwards: true);
        using var paint = new SKPaint
        {
            Color = SKColors.White,
            IsAntialias = true,
            Style = SKPaintStyle.StrokeAndFill,
            StrokeWidth = 2 * spread / scale,
            StrokeJoin = SKStrokeJoin.Round,
        };
        Sprite sprite = atlas.Add(box.Width, box.Height, size, canvas =>
        {
            // The shift comes before the scale because the box is already in sprite pixels.
            canvas.Translate(-box.Left, -box.Top);
            canvas.Scale(scale);
            canvas.DrawPath(path, paint);
        });
        return sprite with { Offset = new Vector2(box.Left, box.Top) };
    }
}
