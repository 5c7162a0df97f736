/*
 * Moves a WrappedWindow in sixty even steps and checks after each that the area it keeps covers
 * the view and that its strips hold only ground it lacked before. One theory does the work, helped
 * by three rectangle tests that count right and bottom edges as outside. Frames that bring strips
 * are counted along the way and bounded at the end.
 */
using Varnholt.Desktop.World;

namespace Varnholt.Desktop.Tests;

public sealed class WrappedWindowTests
{
    private const int Margin = 64;
    private const int Steps = 60;
    private const int Grid = 16;

    /// <summary>
    /// A window moving steadily keeps all it covers, takes only new ground in its strips, and takes the strips of both ways
    /// in the same frames, so that no more frames draw strips than its faster way alone needs.
    /// </summary>
    [Theory]
    [InlineData(6, 8)]
    [InlineData(-5, 3)]
    [InlineData(9, 0)]
    [InlineData(-7, -7)]
    public void ASteadyMoveKeepsWhatItCoversAndTakesItsStripsTogether(int stepX, int stepY)
    {
        var window = new WrappedWindow(Margin);
        window.Start(720, 1280);
        int framesWithStrips = 0;
        for (int step = 1; step <= Steps; step++)
        {
            // Read before MoveTo changes it, since the strips are judged against the area kept
            // until then.
            var before = window.Kept;
            List<(int X, int Y, int Width, int Height)> strips = window.MoveTo(stepX * step, stepY * step);
            var kept = window.Kept;
            Assert.True(Inside(window.Window, kept), $"step {step}: {window.Window} beyond {kept}");
            Assert.True(kept.Width <= window.Size.Width && kept.Height <= window.Size.Height);
            foreach (var strip in strips)
                Assert.True(Inside(strip, kept) && !Overlaps(strip, before), $"step {step}: {strip} of {before} and {kept}");
            // Samples every 16th point both ways; each must lie in the old area or in a strip, or
            // the window would keep ground nobody drew.
            for (int x = kept.X; x < kept.X + kept.Width; x += Grid)
            {
                for (int y = kept.Y; y < kept.Y + kept.Height; y += Grid)
                    Assert.True(Holds(before, x, y) || strips.Any(strip => Holds(strip, x, y)), $"step {step}: ({x}, {y}) left out");
            }

            framesWithStrips += strips.Count > 0 ? 1 : 0;
        }

        // For (6, 8) the faster way covers 8 * 60 = 480, and 480 / 64 is 7 in whole numbers, so at
        // most 8 frames may bring strips.
        int fasterWay = Math.Max(Math.Abs(stepX), Math.Abs(stepY)) * Steps;
        Assert.InRange(framesWithStrips, 1, fasterWay / Margin + 1);
    }

    private static bool Holds((int X, int Y, int Width, int Height) part, int x, int y) =>
        x >= part.X && x < part.X + part.Width && y >= part.Y && y < part.Y + part.Height;

    private static bool Inside((int X, int Y, int Width, int Height) part, (int X, int Y, int Width, int Height) whole) =>
        part.X >= whole.X && part.Y >= whole.Y && part.X + part.Width <= whole.X + whole.Width
        && part.Y + part.Height <= whole.Y + whole.Height;

    /// <summary>
    /// Strict comparisons let a strip touch the old area along an edge without counting as an
    /// overlap.
    /// </summary>
    private static bool Overlaps((int X, int Y, int Width, int Height) a, (int X, int Y, int Width, int Height) b) =>
        a.X < b.X + b.Width && b.X < a.X + a.Width && a.Y < b.Y + b.Height && b.Y < a.Y + a.Height;
}
