using Varnholt.Engine.Rendering;

namespace Varnholt.Engine;

/// <summary>What a new game's display starts with: its size, and the fonts and capture of the host that draws it.</summary>
public sealed record DisplayStart(int Width, int Height, IGlyphMetrics Glyphs, IScreenCapture? Capture)
{
    /// <summary>A portrait screen, measured without fonts, drawing nothing.</summary>
    public static readonly DisplayStart Headless = new(720, 1280, new EstimatedGlyphMetrics(), null);
}
