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
    private static readonly Matrix4x4 Turn = Matrix4x4.CreateFromQuaternion(Quaternion.Inverse(SunAngle));

    private readonly GL gl;
    private readonly uint size;
    private readonly uint framebuffer;
    private readonly WorldTexture texture;

    /// <summary>The shadows of what stands still, kept between frames.</summary>
    private readonly WorldTexture stillTexture;
    private readonly uint stillFramebuffer;
    private (Vector3 Center, Vector2 HalfSize) fit, stillFit;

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

    /// <summary>
    /// Aims the sun at what the camera shows. A camera moving a little keeps the depth of the map of what stands still
    /// while that still holds what it shows, so that the map can slide.
    /// </summary>
    public void Aim(WorldView camera, bool isMoving)
    {
        (fit, float depthReach) = Fit(camera);
        if (isMoving && fit.HalfSize == stillFit.HalfSize && SlideOf(fit, stillFit) is not null
            && depthReach + MathF.Abs(fit.Center.Z - stillFit.Center.Z) <= Depth / 2)
            fit.Center.Z = stillFit.Center.Z;
        View = ViewOf(fit);
    }

    /// <summary>Directs drawing to the emptied map of what stands still.</summary>
    public void BeginStill()
    {
        stillFit = fit;
        BindEmptied(stillFramebuffer);
    }

    /// <summary>
    /// Where the map of what stands still was drawn over ground of the same size and depth a few whole texels across,
    /// copies it to where it falls now into the map that is read. Gives the strips along the edges that are left to draw,
    /// in the sun's view and in texels; nothing when it cannot slide.
    /// </summary>
    public List<(WorldView View, (int X, int Y, int Width, int Height) Texels)>? SlideStill()
    {
        // A step in depth would change every stored depth a little, and the shadows with them.
        if (fit.HalfSize != stillFit.HalfSize || fit.Center.Z != stillFit.Center.Z || SlideOf(fit, stillFit) is not (int x, int y))
            return null;
        int side = (int)size;
        gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, stillFramebuffer);
        gl.BindFramebuffer(FramebufferTarget.DrawFramebuffer, framebuffer);
        (int fromX, int fromY) = (Math.Max(x, 0), Math.Max(y, 0));
        (int toX, int toY) = (side + Math.Min(x, 0), side + Math.Min(y, 0));
        gl.BlitFramebuffer(
            fromX, fromY, toX, toY, fromX - x, fromY - y, toX - x, toY - y, ClearBufferMask.DepthBufferBit, BlitFramebufferFilter.Nearest);
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, framebuffer);
        gl.Viewport(0, 0, size, size);

        var left = new List<(WorldView, (int, int, int, int))>();
        if (x != 0)
            left.Add(Strip(x > 0 ? side - x : 0, 0, Math.Abs(x), side));
        if (y != 0)
            left.Add(Strip(0, y > 0 ? side - y : 0, side, Math.Abs(y)));
        return left;
    }

    /// <summary>Directs drawing to a strip of the map that is read, emptied, and to it alone.</summary>
    public void BeginStrip((int X, int Y, int Width, int Height) strip)
    {
        gl.Enable(EnableCap.ScissorTest);
        gl.Scissor(strip.X, strip.Y, (uint)strip.Width, (uint)strip.Height);
        gl.Clear(ClearBufferMask.DepthBufferBit);
    }

    /// <summary>Directs drawing to the whole of the map that is read again, once its strips are drawn.</summary>
    public void EndStrips() => gl.Disable(EnableCap.ScissorTest);

    /// <summary>Keeps the slid map, whose strips are drawn, as the map of what stands still.</summary>
    public void KeepSlid()
    {
        stillFit = fit;
        int side = (int)size;
        gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, framebuffer);
        gl.BindFramebuffer(FramebufferTarget.DrawFramebuffer, stillFramebuffer);
        gl.BlitFramebuffer(0, 0, side, side, 0, 0, side, side, ClearBufferMask.DepthBufferBit, BlitFramebufferFilter.Nearest);
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, framebuffer);
    }

    /// <summary>Directs drawing to the map of what stands still, as it is.</summary>
    public void AddToStill()
    {
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, stillFramebuffer);
        gl.Viewport(0, 0, size, size);
    }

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

    private static WorldView ViewOf((Vector3 Center, Vector2 HalfSize) fitted) =>
        new(Turn * Matrix4x4.CreateTranslation(-fitted.Center), fitted.HalfSize);

    /// <summary>A strip of texels, and the sun's view of just that ground and a texel about it.</summary>
    private (WorldView View, (int X, int Y, int Width, int Height) Texels) Strip(int x, int y, int width, int height)
    {
        Vector2 texel = TexelSize(fit.HalfSize);
        var middle = new Vector2(x + width / 2f, y + height / 2f) * texel - fit.HalfSize;
        var center = fit.Center + new Vector3(middle, 0);
        var half = (new Vector2(width, height) / 2 + Vector2.One) * texel;
        return (ViewOf((center, half)), (x, y, width, height));
    }

    private Vector2 TexelSize(Vector2 halfSize) => halfSize * 2 / size;

    /// <summary>The whole texels by which one fit of a size lies from another, while they overlap by more than half.</summary>
    private (int X, int Y)? SlideOf((Vector3 Center, Vector2 HalfSize) to, (Vector3 Center, Vector2 HalfSize) from)
    {
        Vector2 shift = (to.Center - from.Center).AsVector2() / TexelSize(to.HalfSize);
        (int x, int y) = ((int)MathF.Round(shift.X), (int)MathF.Round(shift.Y));
        int side = (int)size;
        return Math.Abs(x) >= side / 2 || Math.Abs(y) >= side / 2 ? null : (x, y);
    }

    /// <summary>The ground that the camera shows as the sun sees it, and how deep it reaches either way from its middle.</summary>
    private ((Vector3 Center, Vector2 HalfSize) Ground, float DepthReach) Fit(WorldView camera)
    {
        const float SizeStep = 4;
        Vector3 min = new(float.MaxValue), max = new(float.MinValue);
        for (int corner = 0; corner < 8; corner++)
        {
            var onScreen = new Vector2((corner & 1) * 2 - 1, (corner & 2) - 1);
            Vector3 seen = Vector3.Transform(camera.PointAtHeight(onScreen, (corner >> 2) * TallestReceiver), Turn);
            (min, max) = (Vector3.Min(min, seen), Vector3.Max(max, seen));
        }

        // Whole steps of size and whole texels of travel keep shadow edges from crawling as the camera moves.
        Vector2 half = Vector2.Round((max - min).AsVector2() / 2 / SizeStep + Vector2.One) * SizeStep;
        var texel = new Vector3(half * 2 / size, 1);
        Vector3 center = Vector3.Round((min + max) / 2 / texel) * texel;
        return ((center, half), (max.Z - min.Z) / 2);
    }
}
