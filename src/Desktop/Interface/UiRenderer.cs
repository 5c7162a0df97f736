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
        atlas.BeginFrame();
        pictures.BeginFrame();
        text.BeginFrame();
        foreach (ref readonly UiDrawCommand command in list.Commands)
        {
            var placement = new Placement(command.Paint, window);
            if (placement.IsHidden || command.Fill is { Method: not FillMethod.None, Amount: <= 0 })
                continue;

            switch (command.Kind)
            {
                case UiDrawKind.Text:
                    text.Paint(command, placement);
                    break;
                case UiDrawKind.Picture when !command.Bounds.IsEmpty:
                    pictures.Paint(command, placement);
                    break;
                case UiDrawKind.Shape when !command.Bounds.IsEmpty:
                    PaintShape(command, placement);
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

    private void PaintShape(in UiDrawCommand command, in Placement placement)
    {
        Rect bounds = placement.Snap(command.Bounds);
        float scale = placement.LeastScale;
        Rect area = bounds.Inflate(command.Blur * scale + 1);
        if (!placement.Shows(area))
            return;

        Ink ink = command.Ink;
        Quad quad = placement.Begin(command, bounds, ink.Top, ink.Bottom);
        quad.Area = Quad.Corners(area);
        quad.Radius = Math.Min(command.Radius * scale, Math.Min(bounds.Width, bounds.Height) / 2);
        quad.Blur = command.Blur * scale;
        if (ink.EdgeWidth > 0)
        {
            quad.EdgeWidth = Math.Max(1, MathF.Round(ink.EdgeWidth * scale));
            quad.Edge = (ink.Edge * command.Paint.Tint).Pack();
        }

        batch.Add(quad);
    }
}
