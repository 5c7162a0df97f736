using Silk.NET.OpenGL;

namespace Varnholt.Desktop.World;

/// <summary>A texture that always sits in the same unit, so that the shaders are told only once where to look.</summary>
internal sealed class WorldTexture : IDisposable
{
    public const int PoseUnit = 1;
    public const int ShadowUnit = 2;
    public const int MottleUnit = 3;

    private readonly GL gl;
    private readonly int unit;

    /// <summary>Leaves the texture bound, ready to be given its texels.</summary>
    public WorldTexture(GL gl, int unit, GLEnum filter, GLEnum wrap)
    {
        this.gl = gl;
        this.unit = unit;
        Handle = gl.GenTexture();
        Bind();
        Set(TextureParameterName.TextureMinFilter, filter);
        Set(TextureParameterName.TextureMagFilter, filter);
        Set(TextureParameterName.TextureWrapS, wrap);
        Set(TextureParameterName.TextureWrapT, wrap);
    }

    public uint Handle { get; }

    public void Bind()
    {
        gl.ActiveTexture(TextureUnit.Texture0 + unit);
        gl.BindTexture(TextureTarget.Texture2D, Handle);
    }

    public void Set(TextureParameterName name, GLEnum value) => gl.TexParameter(TextureTarget.Texture2D, name, (int)value);

    public void Dispose() => gl.DeleteTexture(Handle);
}
