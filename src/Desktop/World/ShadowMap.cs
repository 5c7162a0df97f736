using Silk.NET.OpenGL;
using Varnholt.Desktop.Graphics;
using Varnholt.Engine.Rendering;

namespace Varnholt.Desktop.World;

/// <summary>
/// The depth of the world as the sun sees it, over just the ground that the camera shows. What stands still is kept in a
/// map of its own, a margin larger and wrapping about its size, which slides with a gliding camera by whole texels; each
/// frame copies the part under the view into the map that is read, and draws what moves over it.
/// </summary>
internal sealed class ShadowMap : IDisposable
{
    private const float TallestReceiver = 16;
    private const float Depth = 400;

    /// <summary>
    /// What stands still is kept beyond the map by this share of its side: a steady glide draws a strip only every dozen
    /// frames or so.
    /// </summary>
    private const int MarginShare = 8;

    private static readonly Quaternion SunAngle = Rotations.Euler(47, 42, 0);
    private static readonly Matrix4x4 Turn = Matrix4x4.CreateFromQuaternion(Quaternion.Inverse(SunAngle));

    private readonly GL gl;
    private readonly uint size;
    private readonly uint framebuffer;
    private readonly WorldTexture texture;

    /// <summary>The shadows of what stands still, kept between frames.</summary>
    private readonly WorldTexture stillTexture;
    private readonly uint stillFramebuffer;
    private readonly WrappedWindow still;
    private (Vector3 Center, Vector2 HalfSize) fit;

    /// <summary>The ground that the map of what stands still was first drawn over, from which it slides.</summary>
    private (Vector3 Center, Vector2 HalfSize) firstFit;

    public ShadowMap(GL gl, uint size)
    {
        (this.gl, this.size) = (gl, size);
        (texture, framebuffer) = DepthTarget(size);
        uint margin = size / MarginShare;
        still = new WrappedWindow((int)margin);
        (stillTexture, stillFramebuffer) = DepthTarget(size + margin);
        texture.Bind();
    }

    public static Vector3 Sunward { get; } = -Vector3.Transform(Vector3.UnitZ, SunAngle);

    public WorldView View { get; private set; }

    public Matrix4x4 ToSun => ToSunOf(View);

    /// <summary>The width of one texel in the world.</summary>
    public float Texel => 2 * MathF.Max(View.HalfSize.X, View.HalfSize.Y) / size;

    /// <summary>From the world into the cube that the graphics card draws, as a view of the sun sees it.</summary>
    public static Matrix4x4 ToSunOf(WorldView sunView) => sunView.Projection(Depth);

    /// <summary>
    /// Aims the sun at what the camera shows. A camera moving a little keeps the depth of the map of what stands still
    /// while that still holds what it shows, so that the map can slide.
    /// </summary>
    public void Aim(WorldView camera, bool isMoving)
    {
        (fit, float depthReach) = Fit(camera);
        if (isMoving && SlideOf(fit) is not null && depthReach + MathF.Abs(fit.Center.Z - firstFit.Center.Z) <= Depth / 2)
            fit.Center.Z = firstFit.Center.Z;
        View = ViewOf(fit);
    }

    /// <summary>Directs drawing to the emptied map of what stands still, over the ground of the map that is read.</summary>
    public void BeginStill()
    {
        firstFit = fit;
        still.Start((int)size, (int)size);
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, stillFramebuffer);
        gl.Clear(ClearBufferMask.DepthBufferBit);
        gl.Viewport(0, 0, size, size);
    }

    /// <summary>
    /// Where the map of what stands still was drawn over ground of the same size and depth a few whole texels across,
    /// slides it to where the view lies now, and gives the pieces of the strips that it is left to hold, each with where it
    /// is kept; nothing when it cannot slide.
    /// </summary>
    /// <param name="early">Whether strips that are soon due are to be drawn now.</param>
    public List<((int X, int Y, int Width, int Height) Part, (int X, int Y) Kept)>? SlideStill(bool early)
    {
        // A step in depth would change every stored depth a little, and the shadows with them.
        if (fit.Center.Z != firstFit.Center.Z || SlideOf(fit) is not (int x, int y))
            return null;
        return [.. still.MoveTo(x, y, early).SelectMany(still.PiecesOf)];
    }

    /// <summary>The pieces of all that the map of what stands still holds, each with where it is kept.</summary>
    public IEnumerable<((int X, int Y, int Width, int Height) Part, (int X, int Y) Kept)> StillPieces => still.PiecesOf(still.Kept);

    /// <summary>
    /// Directs drawing to a piece of the map of what stands still, emptied where asked, and gives the sun's view of just that
    /// piece.
    /// </summary>
    public WorldView BeginPiece(((int X, int Y, int Width, int Height) Part, (int X, int Y) Kept) piece, bool emptied)
    {
        (int x, int y, int width, int height) = piece.Part;
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, stillFramebuffer);
        gl.Enable(EnableCap.ScissorTest);
        gl.Scissor(piece.Kept.X, piece.Kept.Y, (uint)width, (uint)height);
        gl.Viewport(piece.Kept.X, piece.Kept.Y, (uint)width, (uint)height);
        if (emptied)
            gl.Clear(ClearBufferMask.DepthBufferBit);
        Vector2 texel = TexelSize(firstFit.HalfSize);
        var middle = new Vector2(x + width / 2f, y + height / 2f) * texel - firstFit.HalfSize;
        return ViewOf((firstFit.Center + new Vector3(middle, 0), new Vector2(width, height) / 2 * texel));
    }

    /// <summary>The view widened by a texel each way, within which what casts into it lies.</summary>
    public WorldView ReachOf(WorldView piece) => piece with { HalfSize = piece.HalfSize + TexelSize(firstFit.HalfSize) };

    /// <summary>Directs drawing to the whole of a map again, once its pieces are drawn.</summary>
    public void EndPieces() => gl.Disable(EnableCap.ScissorTest);

    /// <summary>Copies what stands still under the view into the map that is read.</summary>
    public void ShowStill()
    {
        gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, stillFramebuffer);
        gl.BindFramebuffer(FramebufferTarget.DrawFramebuffer, framebuffer);
        (int left, int bottom, _, _) = still.Window;
        foreach (((int x, int y, int width, int height), (int X, int Y) kept) in still.PiecesOf(still.Window))
        {
            (int toX, int toY) = (x - left, y - bottom);
            gl.BlitFramebuffer(
                kept.X, kept.Y, kept.X + width, kept.Y + height, toX, toY, toX + width, toY + height, ClearBufferMask.DepthBufferBit,
                BlitFramebufferFilter.Nearest);
        }
    }

    /// <summary>Directs drawing to the map that is read, which holds what stands still.</summary>
    public void BeginMoving()
    {
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, framebuffer);
        gl.Viewport(0, 0, size, size);
    }

    public void Bind() => texture.Bind();

    public void Dispose()
    {
        gl.DeleteFramebuffers([framebuffer, stillFramebuffer]);
        texture.Dispose();
        stillTexture.Dispose();
    }

    /// <summary>A depth map that is read with its depths compared, and a bound framebuffer that draws into it alone.</summary>
    private unsafe (WorldTexture Texture, uint Framebuffer) DepthTarget(uint side)
    {
        var depth = new WorldTexture(gl, WorldTexture.ShadowUnit, GLEnum.Linear, GLEnum.ClampToEdge);
        depth.Set(TextureParameterName.TextureCompareMode, GLEnum.CompareRefToTexture);
        gl.TexImage2D(
            TextureTarget.Texture2D, 0, InternalFormat.DepthComponent16, side, side, 0, PixelFormat.DepthComponent, PixelType.Float, null);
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

    private Vector2 TexelSize(Vector2 halfSize) => halfSize * 2 / size;

    /// <summary>
    /// The whole texels by which a fit lies from the first one of the map of what stands still, while it is of the same size
    /// and has moved less than half the map since the map last slid.
    /// </summary>
    private (int X, int Y)? SlideOf((Vector3 Center, Vector2 HalfSize) to)
    {
        if (to.HalfSize != firstFit.HalfSize)
            return null;
        Vector2 shift = (to.Center - firstFit.Center).AsVector2() / TexelSize(to.HalfSize);
        (int x, int y) = ((int)MathF.Round(shift.X), (int)MathF.Round(shift.Y));
        int side = (int)size;
        return Math.Abs(x - still.At.X) >= side / 2 || Math.Abs(y - still.At.Y) >= side / 2 ? null : (x, y);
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
