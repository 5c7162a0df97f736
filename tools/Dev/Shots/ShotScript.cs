using Varnholt.Dev.Sheets;
using Varnholt.Engine.Rendering;

namespace Varnholt.Dev.Shots;

/// <summary>
/// Starts a headless game of its own, plays it to the states worth seeing and saves each. The game finds the display
/// already at the size asked for. Declaring the class is enough to add it to ./dev.sh shots.
/// </summary>
internal abstract class ShotScript
{
    private Album? album;

    public void Run(Album into)
    {
        album = into;
        Run();
    }

    protected abstract void Run();

    /// <summary>Draws the game as it stands to NAME.png, at the display's size. An overlay is drawn above the stage.</summary>
    protected void Save(string name, Action<UiDrawList>? overlay = null) => album!.Save(name, overlay);

    /// <summary>Saves the middle of the picture at so many moments side by side, advancing the game between them.</summary>
    protected void SaveStrip(string name, int frames, int columns, int cellSize, Action advance) =>
        album!.SaveStrip(name, frames, columns, cellSize, advance);

    protected void SaveSheet(string name, IEnumerable<SheetCell> cells, int columns, int cellSize) =>
        album!.SaveSheet(name, cells, columns, cellSize);
}
