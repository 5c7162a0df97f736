/*
 * Draws the cells of a contact sheet with the world renderer and passes the pictures to
 * PictureGrid, which lays them out. The draw list and both targets are shared by all cells, so a
 * cell must be drawn and read back before the next one begins.
 */
using Silk.NET.OpenGL;
using SkiaSharp;
using Varnholt.Desktop.Graphics;
using Varnholt.Desktop.World;
using Varnholt.Dev.Shots;
using Varnholt.Engine.Rendering;

namespace Varnholt.Dev.Sheets;

/// <summary>Lays out pictures taken from the town's angle, on a lawn, in a captioned grid.</summary>
internal sealed class ContactSheet(Gpu gpu, int cellSize) : IDisposable
{
    private const int Samples = 4;

    private readonly WorldRenderer renderer = new(gpu, Studio.ForPictures(gpu));
    private readonly RenderTarget multisampled = new(gpu.Gl, cellSize, cellSize, Samples);
    private readonly RenderTarget picture = new(gpu.Gl, cellSize, cellSize);
    private readonly WorldDrawList list = new();

    public void Save(IReadOnlyList<SheetCell> cells, int columns, string path) =>
        PictureGrid.Save(path, cells.Count, columns, cellSize, index => (Shoot(cells[index]), cells[index].Caption));

    public void Dispose()
    {
        renderer.Dispose();
        multisampled.Dispose();
        picture.Dispose();
    }

    private SKImage Shoot(SheetCell cell)
    {
        // Span is the full height and the view takes half of it: a span of 20 shows 10 units on
        // either side of the target.
        list.Begin(WorldView.LookingAt(cell.Target, WorldView.TownAngle, new Vector2(cell.Span / 2)));
        cell.Draw(list);
        // The lawn lies 0.1 under the floor so that it does not flicker through surfaces at floor
        // height.
        list.Add(
            Model.Load("Parts/lawn"), cell.Target with { Y = cell.Floor - 0.1f }, Quaternion.Identity, Vector3.One, Rgba.White);
        multisampled.Bind();
        gpu.Gl.Clear(ClearBufferMask.ColorBufferBit | ClearBufferMask.DepthBufferBit);
        renderer.Draw(multisampled, list);
        multisampled.CopyTo(picture);
        return picture.ToImage();
    }
}
