using Varnholt.Engine.Rendering;

namespace Varnholt.Engine;

/// <summary>The surface the game is drawn on, as the host reports it.</summary>
public static class Display
{
    /// <summary>The size that each new game's display starts at; a tool that draws at another size sets it before any game.</summary>
    public static (int Width, int Height) StartSize { get; set; } = (720, 1280);

    private static State Held => GameContext.Current.Get<State>();

    /// <summary>In real pixels.</summary>
    public static int Width => Held.Width;

    /// <summary>In real pixels.</summary>
    public static int Height => Held.Height;

    public static Vector2 Size => new(Width, Height);

    /// <summary>The drawing host's fonts, set before any game starts and shared by every game of the process.</summary>
    public static IGlyphMetrics Glyphs { get; set; } = new EstimatedGlyphMetrics();

    /// <summary>The drawing host's renderer, set like <see cref="Glyphs"/>; null on a host that draws nothing.</summary>
    public static IScreenCapture? Capture { get; set; }

    public static void Resize(int width, int height) => (Held.Width, Held.Height) = (Math.Max(1, width), Math.Max(1, height));

    /// <summary>Converts either way between window points (origin top-left) and screen points (origin bottom-left).</summary>
    public static Vector2 Flip(Vector2 point) => new(point.X, Height - point.Y);

    private sealed class State
    {
        public int Width = StartSize.Width;
        public int Height = StartSize.Height;
    }
}
