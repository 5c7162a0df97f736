/*
 * Has the renderer draw the screen or a lone interface list, then encodes that frame as JPEG at
 * once, since the next draw reuses it.
 */
using SkiaSharp;
using Varnholt.Engine.Rendering;

namespace Varnholt.Desktop.Graphics;

/// <summary>Draws a frame off screen and encodes it.</summary>
public sealed class JpegCapture(FrameRenderer renderer) : IScreenCapture
{
    private const int Quality = 90;

    /// <summary>
    /// Draws afresh at the display's size instead of reading the window.
    /// </summary>
    public byte[] CaptureScreen() => Encode(renderer.Draw(Display.Width, Display.Height));

    public byte[] Capture(UiDrawList list, int width, int height) => Encode(renderer.DrawAlone(list, width, height));

    private static byte[] Encode(RenderTarget frame)
    {
        using SKImage image = frame.ToImage();
        using SKData jpeg = image.Encode(SKEncodedImageFormat.Jpeg, Quality);
        return jpeg.ToArray();
    }
}
