using Varnholt.Desktop.Graphics;

namespace Varnholt.Desktop.Interface;

/// <summary>A rasterised picture or glyph. It is gone once its texture is disposed.</summary>
/// <param name="Texture">Where its pixels are, with premultiplied alpha.</param>
/// <param name="Area">Its place in the texture, in pixels.</param>
/// <param name="Size">The size it was asked for at.</param>
internal sealed record Sprite(Texture Texture, Rect Area, Vector2 Size)
{
    /// <summary>For a glyph, the way from the pen to the top-left pixel.</summary>
    public Vector2 Offset { get; init; }

    /// <summary>All of it, in its own pixels.</summary>
    public Rect Whole => Area with { X = 0, Y = 0 };
}
