/*
 * Draws one picture sheet for each folder that directly holds picture files, with the folder's
 * name in lower case as the sheet's. Lay fits the whole family on one screen in square cells.
 */
using Varnholt.Dev.Checks;
using Varnholt.Engine.Assets;
using Varnholt.Engine.Rendering;

namespace Varnholt.Dev.Shots;

/// <summary>A contact sheet for each family of the pictures that the tables name.</summary>
internal sealed class PictureShots : ShotScript
{
    private static readonly Ink[] Qualities =
        [.. new[] { "#8d9488", "#3f7fbf", "#8a55b8", "#d9822b" }.Select(Rgba.Parse).Select(Ink.Solid)];

    protected override void Run()
    {
        _ = new HeadlessHost();
        foreach (var family in AssetFiles.List(TablePicturesRule.Folder).GroupBy(path => path.Split('/')[^2]))
            Save($"pictures-{family.Key.ToLowerInvariant()}", list => Lay(list, [.. family]));
    }

    private static void Lay(UiDrawList list, string[] pictures)
    {
        // Picks columns to match the screen's shape: 32 pictures on a screen twice as wide as high
        // give the root of 64, so 8 columns and 4 rows. The smaller of the two sides then keeps
        // every row and column on the screen.
        int columns = (int)Math.Ceiling(Math.Sqrt(pictures.Length * Display.Size.X / Display.Size.Y));
        float side = Math.Min(Display.Size.X / columns, Display.Size.Y / MathF.Ceiling(pictures.Length / (float)columns));
        for (int i = 0; i < pictures.Length; i++)
        {
            Rect cell = new Rect(i % columns * side, i / columns * side, side, side).Inflate(-2);
            list.AddShape(UiPaint.Plain, cell, Qualities[i % Qualities.Length], radius: 8);
            list.AddPicture(UiPaint.Plain, cell.Inflate(-4), pictures[i]);
        }
    }
}
