/*
 * Saves screenshots of the whole screen, contact sheets and strips of frames, all by way of Take.
 * Take checks the name against the filter before it runs the drawing, so a refused picture costs
 * nothing and has no side effects. Count rises only when the drawing ends without an exception.
 */
using SkiaSharp;
using Varnholt.Dev.Sheets;
using Varnholt.Engine.Rendering;

namespace Varnholt.Dev.Shots;

/// <summary>The folder that screenshots go to. It takes only those whose name holds the filter.</summary>
internal sealed class Album(Studio studio, string folder, string filter)
{
    public int Count { get; private set; }

    /// <summary>How many faults, such as a missing picture, drawing has met.</summary>
    public int DrawingErrors { get; private set; }

    public void Save(string name, Action<UiDrawList>? overlay) =>
        Take(name, path => Studio.SavePng(studio.Renderer.Draw(Display.Width, Display.Height, overlay), path));

    public void SaveSheet(string name, IEnumerable<SheetCell> cells, int columns, int cellSize) => Take(name, path =>
    {
        using var sheet = new ContactSheet(studio.Gpu, cellSize);
        sheet.Save([.. cells], columns, path);
    });

    public void SaveStrip(string name, int frames, int columns, int cellSize, Action advance) => Take(name, path =>
    {
        // Cuts out the middle of the screen: a width of 1000 and a cell of 400 leave 300 on each
        // side.
        SKRect middle = SKRect.Create((Display.Width - cellSize) / 2, (Display.Height - cellSize) / 2, cellSize, cellSize);
        PictureGrid.Save(path, frames, columns, cellSize, index =>
        {
            // Advancing comes first, so frame 1 already shows one step. When the filter refuses
            // the strip, advance is not called at all.
            advance();
            using SKImage frame = studio.Renderer.Draw(Display.Width, Display.Height).ToImage();
            return (frame.Subset(SKRectI.Round(middle)), $"{index + 1}");
        });
    });

    public void TrySaveFailure(string script)
    {
        try
        {
            Save($"failed-{script}", overlay: null);
        }
        catch (Exception error)
        {
            // A failure here is counted and printed, not thrown, so the caller can still deal with
            // the script's own error.
            Report(error);
        }
    }

    private void Take(string name, Action<string> draw)
    {
        if (!name.Contains(filter, StringComparison.OrdinalIgnoreCase))
            return;

        string path = Path.Combine(folder, $"{name}.png");
        // Listens only while drawing; the finally block ends that even after an exception, so that
        // no later error is counted twice.
        Application.UnhandledError += Report;
        try
        {
            draw(path);
        }
        finally
        {
            Application.UnhandledError -= Report;
        }

        Figures.Print("shot", path);
        Count++;
    }

    private void Report(Exception error)
    {
        Console.Error.WriteLine(error.Message);
        DrawingErrors++;
    }
}
