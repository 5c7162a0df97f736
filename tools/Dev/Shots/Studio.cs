using SkiaSharp;
using Varnholt.Desktop.Graphics;
using Varnholt.Desktop.Interface;
using Varnholt.Desktop.Platform;
using Varnholt.Engine.Rendering;

namespace Varnholt.Dev.Shots;

/// <summary>The real renderer behind a window that is never shown, for screenshots and drawing benchmarks.</summary>
internal sealed class Studio : IDisposable
{
    private readonly Fonts fonts = new();
    private readonly JpegCapture capture;
    private bool servesNewGames;

    /// <summary>Draws the current game; see <see cref="ServeNewGames"/> for those to come.</summary>
    /// <param name="settings">What drawing the world spends on this driver; by default, a picture to look at.</param>
    /// <param name="framesStandAlone">Whether each frame is sharp at once, having no later one to come to rest in.</param>
    public Studio(Func<Gpu, DrawSettings>? settings = null, bool framesStandAlone = true)
    {
        VirtualScreen.StartIfNeeded();
        Window = new GameWindow();
        Gpu = new Gpu(Window.Gl);
        Display.Glyphs = fonts;
        Renderer = new FrameRenderer(Gpu, fonts, (settings ?? ForPictures)(Gpu), framesStandAlone);
        Display.Capture = capture = new JpegCapture(Renderer);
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

    /// <summary>Draws the games made from now on as well, at this size, until the studio closes.</summary>
    public void ServeNewGames(int width, int height)
    {
        Display.Start = new DisplayStart(width, height, fonts, capture);
        servesNewGames = true;
    }

    public void Dispose()
    {
        if (servesNewGames)
            Display.Start = DisplayStart.Headless;
        Display.Glyphs = new EstimatedGlyphMetrics();
        Renderer.Dispose();
        Window.Dispose();
    }
}
