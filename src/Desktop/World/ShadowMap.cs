using Silk.NET.OpenGL;
using Varnholt.Desktop.Graphics;
using Varnholt.Engine.Rendering;

namespace Varnholt.Desktop.World;

/// <summary>The depth of the world as the sun sees it, over just the ground that the camera shows.</summary>
internal sealed class ShadowMap : IDisposable
{
    private const float TallestReceiver = 16;
    private const float Depth = 400;

    private static readonly Quaternion SunAngle = Rotations.Euler(47, 42, 0);

    private readonly GL gl;
    private readonly uint size;
    private readonly uint framebuffer;
    private readonly WorldTexture texture;

    /// <summary>The shadows of what stands still, kept between frames.</summary>
    private readonly WorldTexture stillTexture;
    private readonly uint stillFramebuffer;

    public ShadowMap(GL gl, uint size)
    {
        (this.gl, this.size) = (gl, size);
        (texture, framebuffer) = DepthTarget();
        (stillTexture, stillFramebuffer) = DepthTarget();
        texture.Bind();
    }

    public static Vector3 Sunward { get; } = -Vector3.Transform(Vector3.UnitZ, SunAngle);

    public WorldView View { get; private set; }

    public Matrix4x4 ToSun => View.Projection(Depth);

    /// <summary>The width of one texel in the world.</summary>
    public float Texel => 2 * MathF.Max(View.HalfSize.X, View.HalfSize.Y) / size;

    /// <summary>Aims the sun at what the camera shows.</summary>
    public void Aim(WorldView camera) => View = Fit(camera);

    /// <summary>Directs drawing to the emptied map that is read.</summary>
    public void Begin() => BindEmptied(framebuffer);

    /// <summary>Directs drawing to the emptied map of what stands still.</summary>
    public void BeginStill() => BindEmptied(stillFramebuffer);

    /// <summary>Directs drawing to the map that is read, which starts with what stands still.</summary>
    public void BeginMoving()
    {
        gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, stillFramebuffer);
        gl.BindFramebuffer(FramebufferTarget.DrawFramebuffer, framebuffer);
        int side = (int)size;
        gl.BlitFramebuffer(0, 0, side, side, 0, 0, side, side, ClearBufferMask.DepthBufferBit, BlitFramebufferFilter.Nearest);
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, framebuffer);
        gl.Viewport(0, 0, size, size);
    }

    public void Bind() => texture.Bind();

    /// <summary>Binds the map of what stands still in place of the one that is read.</summary>
    public void BindStill() => stillTexture.Bind();

    public void Dispose()
    {
        gl.DeleteFramebuffers([framebuffer, stillFramebuffer]);
        texture.Dispose();
        stillTexture.Dispose();
    }

    private void BindEmptied(uint target)
    {
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, target);
        gl.Viewport(0, 0, size, size);
        gl.Clear(ClearBufferMask.DepthBufferBit);
    }

    /// <summary>A depth map that is read with its depths compared, and a bound framebuffer that draws into it alone.</summary>
    private unsafe (WorldTexture Texture, uint Framebuffer) DepthTarget()
    {
        var depth = new WorldTexture(gl, WorldTexture.ShadowUnit, GLEnum.Linear, GLEnum.ClampToEdge);
        depth.Set(TextureParameterName.TextureCompareMode, GLEnum.CompareRefToTexture);
        gl.TexImage2D(
            TextureTarget.Texture2D, 0, InternalFormat.DepthComponent16, size, size, 0, PixelFormat.DepthComponent, PixelType.Float, null);
        uint target = gl.GenFramebuffer();
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, target);
        gl.FramebufferTexture2D(
            FramebufferTarget.Framebuffer, FramebufferAttachment.DepthAttachment, TextureTarget.Texture2D, depth.Handle, 0);
        gl.DrawBuffer(DrawBufferMode.None);
        gl.ReadBuffer(ReadBufferMode.None);
        return (depth, target);
    }

    private WorldView Fit(WorldView camera)
    {
        const float SizeStep = 4;
        Matrix4x4 turn = Matrix4x4.CreateFromQuaternion(Quaternion.Inverse(SunAngle));
        Vector3 min = new(float.MaxValue), max = new(float.MinValue);
        for (int corner = 0; corner < 8; corner++)
        {
            var onScreen = new Vector2((corner & 1) * 2 - 1, (corner & 2) - 1);
            Vector3 seen = Vector3.Transform(camera.PointAtHeight(onScreen, (corner >> 2) * TallestReceiver), turn);
            (min, max) = (Vector3.Min(min, seen), Vector3.Max(max, seen));
        }

        // Whole steps of size and whole texels of travel keep shadow edges from crawling as the camera moves.
        Vector2 half = Vector2.Round((max - min).AsVector2() / 2 / SizeStep + Vector2.One) * SizeStep;
        var texel = new Vector3(half * 2 / size, 1);
        Vector3 center = Vector3.Round((min + max) / 2 / texel) * texel;
        return new WorldView(turn * Matrix4x4.CreateTranslation(-center), half);
    }
}
