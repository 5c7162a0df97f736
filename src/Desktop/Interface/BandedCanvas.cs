using SkiaSharp;

namespace Varnholt.Desktop.Interface;

/// <summary>
/// Draws into a bitmap in horizontal bands, one core each, for pictures large enough that one core would hold up a frame:
/// a backdrop that covers the window takes a third of a second on one.
/// </summary>
internal static class BandedCanvas
{
    /// <summary>Thinner bands only repeat the walk through the picture's commands.</summary>
    private const int LeastBandHeight = 128;

    private const int MostBands = 8;

    /// <param name="draw">Called once for each band, at once on several threads, and so must only read what it shares.</param>
    public static void Draw(SKBitmap bitmap, Vector2 origin, Action<SKCanvas> draw)
    {
        int bands = Math.Clamp(bitmap.Height / LeastBandHeight, 1, Math.Min(MostBands, Environment.ProcessorCount));
        int bandHeight = (bitmap.Height + bands - 1) / bands;
        nint pixels = bitmap.GetPixels();
        Parallel.For(0, bands, band =>
        {
            int top = band * bandHeight;
            var info = new SKImageInfo(bitmap.Width, Math.Min(bandHeight, bitmap.Height - top), bitmap.ColorType, bitmap.AlphaType);
            using var surface = SKSurface.Create(info, pixels + top * bitmap.RowBytes, bitmap.RowBytes);
            surface.Canvas.Clear();
            surface.Canvas.Translate(origin.X, origin.Y - top);
            draw(surface.Canvas);
        });
    }
}
