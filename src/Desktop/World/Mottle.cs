using Silk.NET.OpenGL;
using Varnholt.Engine.Rendering;

namespace Varnholt.Desktop.World;

/// <summary>Smooth noise that tiles, coarse in red and finer in green and blue: patches on land, ripples on water.</summary>
internal static class Mottle
{
    private const int Size = 256;

    public static WorldTexture Create(GL gl)
    {
        uint[] texels = new uint[Size * Size];
        for (int i = 0; i < texels.Length; i++)
        {
            var point = new Vector2(i % Size, i / Size) / Size;
            texels[i] = new Rgba(Octaves(point, 4), Octaves(point, 13), Octaves(point, 21)).Pack();
        }

        var texture = new WorldTexture(gl, WorldTexture.MottleUnit, GLEnum.Linear, GLEnum.Repeat);
        gl.TexImage2D<uint>(
            TextureTarget.Texture2D, 0, InternalFormat.Rgba8, Size, Size, 0, PixelFormat.Rgba, PixelType.UnsignedByte, texels);
        return texture;
    }

    // The finer octave is sheared, which hides the grid that both are built on.
    private static float Octaves(Vector2 point, int cells) =>
        0.6f * Smooth(point, cells) + 0.4f * Smooth(new Vector2(point.X + point.Y, 1 + point.X - point.Y), cells * 3 / 2);

    private static float Smooth(Vector2 point, int cells)
    {
        point *= cells;
        int x = (int)point.X, y = (int)point.Y;
        Vector2 t = point - new Vector2(x, y);
        t *= t * (new Vector2(3) - 2 * t);
        return float.Lerp(float.Lerp(At(x, y), At(x + 1, y), t.X), float.Lerp(At(x, y + 1), At(x + 1, y + 1), t.X), t.Y);

        float At(int column, int row) => new Noise(Noise.Mix((uint)(column % cells + cells * Size), (uint)(row % cells))).Next();
    }
}
