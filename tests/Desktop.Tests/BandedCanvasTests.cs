/*
 * Draws one picture twice, on a single SkiaSharp canvas and through BandedCanvas, and compares the
 * two bitmaps byte by byte, allowing only a small mean difference.
 */
using SkiaSharp;
using Varnholt.Desktop.Interface;

namespace Varnholt.Desktop.Tests;

public sealed class BandedCanvasTests
{
    /// <summary>Edges that cross a band's clip are smoothed a little differently; a band out of place would differ by far more.</summary>
    private const double MostMeanDifference = 0.1;

    [Theory]
    [InlineData(900, 700)]
    [InlineData(641, 1283)]
    [InlineData(700, 100)]
    public void BandsDrawWhatOneCanvasDraws(int width, int height)
    {
        SKPicture landscape = Pictures.Load("Assets/Resources/Theme/Pictures/theme_landscape.svg");
        void Draw(SKCanvas canvas) => Pictures.Stretch(canvas, landscape, width - 2, height - 2);

        using var whole = new SKBitmap(width, height, SKColorType.Rgba8888, SKAlphaType.Premul);
        using (var canvas = new SKCanvas(whole))
        {
            canvas.Clear();
            // This offset matches the Vector2.One given to the banded call. With two pixels taken
            // off each side length, a width of 900 is drawn from 1 to 899.
            canvas.Translate(1, 1);
            Draw(canvas);
        }

        using var banded = new SKBitmap(width, height, SKColorType.Rgba8888, SKAlphaType.Premul);
        // Starting from red makes any pixel that the bands neither clear nor draw differ from the
        // cleared canvas.
        banded.Erase(SKColors.Red);
        BandedCanvas.Draw(banded, Vector2.One, Draw);

        byte[] expected = whole.GetPixelSpan().ToArray(), actual = banded.GetPixelSpan().ToArray();
        Assert.InRange(expected.Zip(actual).Average(pair => Math.Abs(pair.First - pair.Second)), 0, MostMeanDifference);
    }
}
