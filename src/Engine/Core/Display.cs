using Varnholt.Engine.Rendering;

namespace Varnholt.Engine;

/// <summary>The surface the game is drawn on, as the host reports it.</summary>
public static class Display
{
    private const int DefaultWidth = 720;
    private const int DefaultHeight = 1280;

    static Display() => ProcessState.OnReset(() => Resize(DefaultWidth, DefaultHeight));

    /// <summary>In real pixels.</summary>
    public static int Width { get; private set; } = DefaultWidth;

    /// <summary>In real pixels.</summary>
    public static int Height { get; private set; } = DefaultHeight;

    public static Vector2 Size => new(Width, Height);

    public static IGlyphMetrics Glyphs { get; set; } = new EstimatedGlyphMetrics();

    /// <summary>Null on a host that draws nothing.</summary>
    public static IScreenCapture? Capture { get; set; }

    public static void Resize(int width, int height) => (Width, Height) = (Math.Max(1, width), Math.Max(1, height));

    /// <summary>Converts either way between window points (origin top-left) and screen points (origin bottom-left).</summary>
    public static Vector2 Flip(Vector2 point) => new(point.X, Height - point.Y);
}
