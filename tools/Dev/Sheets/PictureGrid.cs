/*
 * Puts square pictures and their captions on one bitmap, row by row, and writes it as a PNG.
 * Pictures are asked for one at a time in index order, and each is disposed here once drawn, so
 * the callback gives up its ownership.
 */
using SkiaSharp;

namespace Varnholt.Dev.Sheets;

/// <summary>Saves square pictures in rows, each with a caption.</summary>
internal static class PictureGrid
{
    public static void Save(string path, int count, int columns, int cellSize, Func<int, (SKImage Picture, string Caption)> take)
    {
        // Clamp throws when count is 0, so there must be at least one picture.
        columns = Math.Clamp(columns, 1, count);
        // Rows round up: 7 pictures in 3 columns give (7 + 2) / 3 = 3.
        using var sheet = new SKBitmap(columns * cellSize, (count + columns - 1) / columns * cellSize);
        using var canvas = new SKCanvas(sheet);
        using var font = new SKFont { Size = 14 };
        using var ink = new SKPaint { IsAntialias = true };
        canvas.Clear(SKColors.DarkOliveGreen);
        for (int index = 0; index < count; index++)
        {
            (SKImage picture, string caption) = take(index);
            float left = index % columns * cellSize, top = index / columns * cellSize;
            canvas.DrawImage(picture, left, top, SKSamplingOptions.Default);
            canvas.DrawText(caption, left + 5, top + font.Size + 2, SKTextAlign.Left, font, ink);
            picture.Dispose();
        }

        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        using FileStream file = File.Create(path);
        sheet.Encode(file, SKEncodedImageFormat.Png, quality: 100);
    }
}
