using SkiaSharp;
using Varnholt.Desktop.Graphics;
using Varnholt.Desktop.Interface;
using Varnholt.Desktop.Platform;
using Varnholt.Engine.Rendering;

namespace Varnholt.Dev.Shots;

/// <summary>The real renderer behind a window that is never shown, for screenshots and drawing benchmarks.</summary>
internal sealed class Studio : IDisposable
{
    /// <param name="settings">What drawing the world spends on this driver; by default, a picture to look at.</param>
    /// <param name="framesStandAlone">Whether each frame is sharp at once, having no later one to come to rest in.</param>
    public Studio(Func<Gpu, DrawSettings>? settings = null, bool framesStandAlone = true)
    {
        VirtualScreen.StartIfNeeded();
        Window = new GameWindow();
        Gpu = new Gpu(Window.Gl);
        var fonts = new Fonts();
        Display.Glyphs = fonts;
        Renderer = new FrameRenderer(Gpu, fonts, (settings ?? ForPictures)(Gpu), framesStandAlone);
        Display.Capture = new JpegCapture(Renderer);
    }

    /// <summary>Hidden until someone shows it.</summary>
    public GameWindow Window { get; }

    public Gpu Gpu { get; }

    public FrameRenderer Renderer { get; }

    /// <summary>A picture to look at has smooth edges whatever the driver; the rest is what the driver affords.</summary>
    public static DrawSettings ForPictures(Gpu gpu) =>
        DrawSettings.For(gpu) with { Multisampled = true };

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
        Window.Dispose();
    }
}
