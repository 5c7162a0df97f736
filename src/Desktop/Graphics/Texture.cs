/*
 * Holds one RGBA texture of fixed size on the graphics card. The constructor reserves storage
 * without filling it, and Write copies pixels into a rectangle of it. Both leave the texture bound
 * to the active texture unit.
 */
using Silk.NET.OpenGL;

namespace Varnholt.Desktop.Graphics;

/// <summary>A smoothly filtered RGBA texture. Its pixels are undefined until they are written.</summary>
public sealed unsafe class Texture : IDisposable
{
    private readonly GL gl;
    private readonly uint handle;

    public Texture(GL gl, int width, int height)
    {
        this.gl = gl;
        Size = new Vector2(width, height);
        handle = gl.GenTexture();
        Bind();
        gl.TexImage2D(TextureTarget.Texture2D, 0, InternalFormat.Rgba8, (uint)width, (uint)height, 0,
            PixelFormat.Rgba, PixelType.UnsignedByte, null);
        // OpenGL's default filter for shrinking reads mipmaps, and none are made here, so without
        // this line the texture would be incomplete and could not be sampled.
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureMinFilter, (int)GLEnum.Linear);
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureWrapS, (int)GLEnum.ClampToEdge);
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureWrapT, (int)GLEnum.ClampToEdge);
    }

    public Vector2 Size { get; }

    /// <summary>
    /// Set by Dispose, so that code still holding the texture can tell that its pixels are gone.
    /// </summary>
    public bool IsDisposed { get; private set; }

    public void Bind() => gl.BindTexture(TextureTarget.Texture2D, handle);

    public void Write(int x, int y, int width, int height, ReadOnlySpan<byte> pixels)
    {
        Bind();
        gl.TexSubImage2D(TextureTarget.Texture2D, 0, x, y, (uint)width, (uint)height,
            PixelFormat.Rgba, PixelType.UnsignedByte, pixels);
    }

    public void Dispose()
    {
        gl.DeleteTexture(handle);
        IsDisposed = true;
    }
}
