/*
 * Renders the embedded SVG into a square bitmap and gives it to SDL as a window's icon. Draw
 * leaves the bitmap to its caller, who passes it to Set.
 */
using SDL;
using SkiaSharp;
using Varnholt.Desktop.Interface;
using static SDL.SDL3;

namespace Varnholt.Desktop.Platform;

/// <summary>The picture on the title bar and the task bar.</summary>
internal static class WindowIcon
{
    private const string FileName = "WindowIcon.svg";
    private const int Side = 128;

    public static SKBitmap Draw()
    {
        using var file = new MemoryStream();
        typeof(WindowIcon).Assembly.GetManifestResourceStream(FileName)!.CopyTo(file);
        // Bytes in the order R, G, B, A, which SDL calls ABGR8888 on a little-endian machine; the
        // two formats must change together.
        var bitmap = new SKBitmap(Side, Side, SKColorType.Rgba8888, SKAlphaType.Unpremul);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear();
        Pictures.Stretch(canvas, Pictures.Parse(FileName, file.ToArray()), Side, Side);
        return bitmap;
    }

    public static unsafe void Set(GameWindow window, SKBitmap icon)
    {
        // The surface borrows the bitmap's pixels without copying them, so the bitmap must outlive
        // it; hence the KeepAlive at the end.
        SDL_Surface* surface =
            SDL_CreateSurfaceFrom(Side, Side, SDL_PixelFormat.SDL_PIXELFORMAT_ABGR8888, icon.GetPixels(), icon.RowBytes);
        SDL_SetWindowIcon(window.Handle, surface);
        SDL_DestroySurface(surface);
        GC.KeepAlive(icon);
    }
}
