/*
 * Lays out the models and effects by group, one sheet to a group, with a second sheet of the units
 * for their clips; the host is created first and only for its effect.
 */
using Varnholt.Dev.Sheets;

namespace Varnholt.Dev.Shots;

/// <summary>Contact sheets of every model and effect.</summary>
internal sealed class ModelShots : ShotScript
{
    private const int Strip = SheetCells.FramesPerStrip;

    protected override void Run()
    {
        _ = new HeadlessHost();
        var cells = new SheetCells();
        SaveSheet("models-buildings", cells.Of("Builds"), columns: 8, cellSize: 280);
        SaveSheet("models-units", cells.Of("Units"), columns: 8, cellSize: 200);
        // The width is a multiple of the strip length, which gives four whole strips to a row.
        SaveSheet("models-clips", (cells with { Clips = true }).Of("Units"), columns: 4 * Strip, cellSize: 110);
        SaveSheet("models-others", cells.Of("Others"), columns: 8, cellSize: 160);
        SaveSheet("models-effects", cells.Of("Skills"), columns: 2 * Strip, cellSize: 160);
    }
}
