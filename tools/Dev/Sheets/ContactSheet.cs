using Silk.NET.OpenGL;
using SkiaSharp;
using Varnholt.Desktop.Graphics;
using Varnholt.Desktop.World;
using Varnholt.Engine.Rendering;

namespace Varnholt.Dev.Sheets;

/// <summary>Lays out pictures taken from the town's angle, on a lawn, in a captioned grid.</summary>
internal sealed class ContactSheet(Gpu gpu, int cellSize) : IDisposable
{
    private const int Samples = 4;

    private readonly WorldRenderer renderer = new(gpu, softShadows: true);
    private readonly RenderTarget multisampled = new(gpu.Gl, cellSize, cellSize, Samples);
    private readonly RenderTarget picture = new(gpu.Gl, cellSize, cellSize);
    private readonly WorldDrawList list = new();

    public void Save(IReadOnlyList<SheetCell> cells, int columns, string path)
    {
        columns = Math.Clamp(columns, 1, cells.Count);
        using var sheet = new SKBitmap(columns * cellSize, (cells.Count + columns - 1) / columns * cellSize);
        using var canvas = new SKCanvas(sheet);
        using var font = new SKFont { Size = 14 };
        using var ink = new SKPaint { IsAntialias = true };
        canvas.Clear(SKColors.DarkOliveGreen);
        foreach ((int index, SheetCell cell) in cells.Index())
        {
            using SKImage image = Shoot(cell);
            float left = index % columns * cellSize, top = index / columns * cellSize;
            canvas.DrawImage(image, left, top, SKSamplingOptions.Default);
            canvas.DrawText(cell.Caption, left + 5, top + font.Size + 2, SKTextAlign.Left, font, ink);
        }

        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        using FileStream file = File.Create(path);
        sheet.Encode(file, SKEncodedImageFormat.Png, quality: 100);
    }

    public void Dispose()
    {
        renderer.Dispose();
        multisampled.Dispose();
        picture.Dispose();
    }

    private SKImage Shoot(SheetCell cell)
    {
        list.Begin(WorldView.LookingAt(cell.Target, WorldView.TownAngle, new Vector2(cell.Span / 2)));
        cell.Draw(list);
        list.Add(Model.Load("Parts/lawn"), cell.Target with { Y = cell.Floor - 0.1f }, Quaternion.Identity, Vector3.One, Rgba.White);
        multisampled.Bind();
        gpu.Gl.Clear(ClearBufferMask.ColorBufferBit | ClearBufferMask.DepthBufferBit);
        renderer.Draw(multisampled, list);
        multisampled.CopyTo(picture);
        return picture.ToImage();
    }
}
