using SkiaSharp;
using Varnholt.Desktop.Graphics;
using Varnholt.Desktop.Interface;
using Varnholt.Desktop.Platform;
using Varnholt.Engine.Rendering;

namespace Varnholt.Dev.Shots;

/// <summary>The real renderer behind a window that is never shown, for screenshots and drawing benchmarks.</summary>
internal sealed class Studio : IDisposable
{
    private readonly GameWindow window;

    public Studio(bool smoothEdges = true, bool stillFrames = true)
    {
        VirtualScreen.StartIfNeeded();
        window = new GameWindow();
        Gpu = new Gpu(window.Gl);
        var fonts = new Fonts();
        Display.Glyphs = fonts;
        Renderer = new FrameRenderer(Gpu, fonts, smoothEdges, stillFrames);
        Display.Capture = new JpegCapture(Renderer);
    }

    public Gpu Gpu { get; }

    public FrameRenderer Renderer { get; }

    public static void SavePng(RenderTarget frame, string path)
    {
        using SKImage image = frame.ToImage();
        using SKPixmap pixels = image.PeekPixels();
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        using FileStream file = File.Create(path);
        pixels.Encode(file, new SKPngEncoderOptions(SKPngEncoderFilterFlags.Sub, zLibLevel: 2));
    }

    public void Dispose()
    {
        Display.Glyphs = new EstimatedGlyphMetrics();
        Renderer.Dispose();
        window.Dispose();
    }
}
