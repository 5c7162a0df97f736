using Varnholt.Engine.Rendering;

namespace Varnholt.Engine;

/// <summary>The surface the game is drawn on, as the host reports it.</summary>
public static class Display
{
    /// <summary>What each new game's display starts with. A tool that draws the games it makes sets it before the first.</summary>
    public static DisplayStart Start { get; set; } = DisplayStart.Headless;

    private static State Held => GameContext.Current.Get<State>();

    /// <summary>In real pixels.</summary>
    public static int Width => Held.Width;

    /// <summary>In real pixels.</summary>
    public static int Height => Held.Height;

    public static Vector2 Size => new(Width, Height);

    public static IGlyphMetrics Glyphs { get => Held.Glyphs; set => Held.Glyphs = value; }

    /// <summary>Null on a host that draws nothing.</summary>
    public static IScreenCapture? Capture { get => Held.Capture; set => Held.Capture = value; }

    public static void Resize(int width, int height) => (Held.Width, Held.Height) = (Math.Max(1, width), Math.Max(1, height));

    /// <summary>Converts either way between window points (origin top-left) and screen points (origin bottom-left).</summary>
    public static Vector2 Flip(Vector2 point) => new(point.X, Height - point.Y);

    private sealed class State
    {
        public int Width = Start.Width;
        public int Height = Start.Height;
        public IGlyphMetrics Glyphs = Start.Glyphs;
        public IScreenCapture? Capture = Start.Capture;
    }
}
