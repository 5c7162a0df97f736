/*
 * Turns a draw list into quads, one command after another, so that later ones lie over earlier
 * ones. Draw first readies the batch, the atlas and the painters, then sends text and pictures to
 * their painters and shapes to PaintShape, and flushes what remains. All of them share one batch,
 * which keeps the order across kinds. For a shape, Opaque also looks one command ahead, to spare
 * pixels that would be painted over.
 */
using Varnholt.Desktop.Graphics;
using Varnholt.Engine.Rendering;

namespace Varnholt.Desktop.Interface;

/// <summary>Draws a <see cref="UiDrawList"/> over whatever the bound target holds.</summary>
internal sealed class UiRenderer : IDisposable
{
    private readonly QuadBatch batch;
    private readonly Atlas atlas;
    private readonly PicturePainter pictures;
    private readonly TextPainter text;

    public UiRenderer(Gpu gpu, Fonts fonts, bool framesStandAlone)
    {
        batch = new QuadBatch(gpu);
        atlas = new Atlas(gpu, batch);
        pictures = new PicturePainter(batch, atlas, framesStandAlone);
        text = new TextPainter(batch, atlas, fonts, framesStandAlone);
    }

    public void Draw(UiDrawList list, int width, int height)
    {
        var window = new Rect(0, 0, width, height);
        batch.Begin(window.Size);
        // The atlas goes first, since the painters' caches compare their waiting sizes with its
        // frame number.
        atlas.BeginFrame();
        pictures.BeginFrame();
        text.BeginFrame();
        ReadOnlySpan<UiDrawCommand> commands = list.Commands;
        for (int i = 0; i < commands.Length; i++)
        {
            ref readonly UiDrawCommand command = ref commands[i];
            var placement = new Placement(command.Paint, window);
            if (placement.IsHidden || command.Fill is { Method: not FillMethod.None, Amount: <= 0 })
                continue;

            switch (command.Kind)
            {
                // Text has no check for empty bounds: its painter uses only their corner and
                // height, so a width of zero still draws.
                case UiDrawKind.Text:
                    text.Paint(command, placement);
                    break;
                case UiDrawKind.Picture when !command.Bounds.IsEmpty:
                    pictures.Paint(command, placement);
                    break;
                case UiDrawKind.Shape when !command.Bounds.IsEmpty:
                    PaintShape(command, placement, i + 1 < commands.Length ? Opaque(commands[i + 1], window) : default);
                    break;
            }
        }

        batch.Flush();
    }

    public void Dispose()
    {
        atlas.Dispose();
        batch.Dispose();
    }

    /// <summary>
    /// The window pixels that a shape paints over wholly, or none. A shadow drawn just before it need not fill them: the
    /// software driver's time goes mostly in filling pixels, and a bar's shadow lies mostly under the bar.
    /// </summary>
    private static Rect Opaque(in UiDrawCommand command, Rect window)
    {
        var placement = new Placement(command.Paint, window);
        Ink ink = command.Ink;
        Rgba tint = command.Paint.Tint;
        // Both ends of the gradient must be solid after tinting, or what lies beneath would show
        // through.
        bool isOpaque = command is { Kind: UiDrawKind.Shape, Blur: 0, Fill.Method: FillMethod.None }
            && (ink.Top * tint).A >= 1 && (ink.Bottom * tint).A >= 1;
        if (!isOpaque || placement.IsHidden || !placement.IsUpright)
            return default;

        Rect bounds = placement.Snap(command.Bounds);
        float radius = Math.Min(command.Radius * placement.LeastScale, Math.Min(bounds.Width, bounds.Height) / 2);
        // Taking the radius off every side leaves out the rounded corners: 200 by 40 with radius
        // 10 counts as 180 by 20.
        return placement.Seen(bounds.Inflate(-radius));
    }

    private void PaintShape(in UiDrawCommand command, in Placement placement, Rect covered)
    {
        Rect bounds = placement.Snap(command.Bounds);
        float scale = placement.LeastScale;
        // The quad must reach as far as the blur does: a blur of 8 at scale 1.5 adds 13 pixels a
        // side. The gradient still spans the bounds alone.
        Rect area = bounds.Inflate(command.Blur * scale + 1);
        if (!placement.Shows(area))
            return;

        Ink ink = command.Ink;
        Quad quad = placement.Begin(command, bounds, ink.Top, ink.Bottom);
        // If rows 90 to 130 are seen and the next shape covers 100 to 130 over their full width,
        // only 90 to 100 are filled.
        quad.Area = Quad.Corners(placement.Uncovered(area, covered));
        quad.Radius = Math.Min(command.Radius * scale, Math.Min(bounds.Width, bounds.Height) / 2);
        quad.Blur = command.Blur * scale;
        if (ink.EdgeWidth > 0)
        {
            // An edge of 1 at scale 0.4 would round to nothing, so it is held at one pixel. Its
            // colour is tinted here because Begin tints only the top and bottom.
            quad.EdgeWidth = Math.Max(1, MathF.Round(ink.EdgeWidth * scale));
            quad.Edge = (ink.Edge * command.Paint.Tint).Pack();
        }

        batch.Add(quad);
    }
}
