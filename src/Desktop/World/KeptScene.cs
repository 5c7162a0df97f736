using System.Runtime.InteropServices;
using Silk.NET.OpenGL;
using Varnholt.Desktop.Graphics;
using Varnholt.Engine.Rendering;

namespace Varnholt.Desktop.World;

/// <summary>
/// The still world as the resting camera sees it, drawn once: its depth, its picture under the shadows of what stands
/// still, and for each pixel what its light is made of. Each frame copies the picture and lights again only where the
/// shadow of something that moves may fall. Kept in floats, the light comes out exactly as drawing afresh makes it.
/// As the camera moves, the kept world slides with it by whole pixels, and only the strips that come into view are drawn.
/// </summary>
internal sealed unsafe class KeptScene : IDisposable
{
    private const int Layers = 3;
    private const int FirstUnit = WorldTexture.MottleUnit + 1;
    private const int LayerBytes = 4 * sizeof(float);

    /// <summary>A large window with many samples a pixel is drawn afresh in every frame rather than take more.</summary>
    private const long MostBytes = 512L << 20;

    /// <summary>
    /// The stencil, which nothing uses, is copied with the depth all the same: a driver copies the two together as they are
    /// stored, but depth alone by drawing it, which a software driver does about ten times slower.
    /// </summary>
    private const ClearBufferMask WholePicture =
        ClearBufferMask.ColorBufferBit | ClearBufferMask.DepthBufferBit | ClearBufferMask.StencilBufferBit;

    private static readonly string[] LayerNames = ["keptShade", "keptSun", "keptPlace"];
    private static readonly Vector2[] WholeView = ShadowReach.WholeView;

    private readonly Gpu gpu;
    private readonly GL gl;
    private readonly ShaderProgram shader;
    private readonly uint layersFramebuffer;
    private readonly uint pictureFramebuffer;
    private readonly uint[] layers = new uint[Layers];
    private readonly uint cornerArray;
    private readonly VertexBuffer<Vector2> corners;
    private readonly KeptSlide slide = new();

    /// <summary>The sun's view as the kept light was drawn under it, which slides by whole texels.</summary>
    private Matrix4x4 keptSun;
    private uint picture;
    private uint depth;
    private (int Width, int Height, int Samples) size;

    public KeptScene(Gpu gpu, ShaderProgram shader)
    {
        (this.gpu, gl, this.shader) = (gpu, gpu.Gl, shader);
        (layersFramebuffer, pictureFramebuffer) = (gl.GenFramebuffer(), gl.GenFramebuffer());
        gl.GenTextures(layers);
        shader.Use();
        for (int layer = 0; layer < Layers; layer++)
            shader.Set(LayerNames[layer], FirstUnit + layer);
        cornerArray = gl.GenVertexArray();
        gl.BindVertexArray(cornerArray);
        corners = new VertexBuffer<Vector2>(gl);
        corners.Feed(0, [VertexField.Float2]);
    }

    /// <summary>Whether the layers for a target take no more memory than is spent on them.</summary>
    public static bool Fits(RenderTarget target)
    {
        (int width, int height) = KeptSlide.SizeFor(target.Width, target.Height);
        return (long)width * height * Math.Max(target.Samples, 1) * LayerBytes * Layers <= MostBytes;
    }

    /// <summary>The view and the still models that the kept picture shows, while there is one.</summary>
    public (WorldView View, int Version, int Width, int Height)? Key { get; private set; }

    /// <summary>The sun's view that the kept light is drawn under, as the camera slides too.</summary>
    public Matrix4x4 Sun => keptSun;

    /// <summary>
    /// Starts keeping what the target shows so far, which is only what was cleared, and directs drawing into emptied
    /// layers of light for the still world.
    /// </summary>
    public void Begin(RenderTarget target, (WorldView View, int Version, int Width, int Height) key, Matrix4x4 sun)
    {
        (Key, keptSun) = (key, sun);
        slide.Start(key.View, target.Width, target.Height);
        if (size != (target.Width, target.Height, target.Samples))
            Allocate(target);
        target.CopyTo(pictureFramebuffer, ClearBufferMask.ColorBufferBit);
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, layersFramebuffer);
        gl.Viewport(0, 0, (uint)target.Width, (uint)target.Height);
        gl.ClearColor(0, 0, 0, 0);
        gl.Clear(ClearBufferMask.ColorBufferBit | ClearBufferMask.DepthBufferBit | ClearBufferMask.StencilBufferBit);
    }

    /// <summary>Lights the whole kept picture under the shadows bound now, which are those of the still world.</summary>
    public void Finish()
    {
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, pictureFramebuffer);
        Light(WholeView, (0, 0), Vector3.Zero);
    }

    /// <summary>
    /// The view nearest this one to which the kept world can slide, on whole pixels of the kept view and at its depth;
    /// none where it would have to be drawn again.
    /// </summary>
    public WorldView? Follow(WorldView view, RenderTarget target) =>
        Key is { } key && (key.Width, key.Height) == (target.Width, target.Height) ? slide.Follow(view) : null;

    /// <summary>
    /// Slides the kept world to a view that <see cref="Follow"/> gave, under a sun that has slid alike, and gives the
    /// pieces of the strips that are left to draw, each with where it is kept; none when it cannot.
    /// </summary>
    public List<((int X, int Y, int Width, int Height) Part, (int X, int Y) Kept)>? SlideTo(
        (WorldView View, int Version, int Width, int Height) scene, Matrix4x4 sun)
    {
        if (Key is not { } key || (key.Version, key.Width, key.Height) != (scene.Version, scene.Width, scene.Height)
            || !KeptSlide.IsSameTurn(sun, keptSun) || slide.SlideTo(scene.View) is not { } strips)
            return null;
        Key = scene;
        return [.. strips.SelectMany(slide.PiecesOf)];
    }

    /// <summary>The view of just a piece, as the given view shows it.</summary>
    public WorldView ViewOf(WorldView view, (int X, int Y, int Width, int Height) part) => slide.ViewOf(view, part);

    /// <summary>
    /// Starts keeping a piece: emptied, and directing drawing into emptied layers of light there, a view of the piece
    /// filling it.
    /// </summary>
    public void BeginPiece(((int X, int Y, int Width, int Height) Part, (int X, int Y) Kept) piece)
    {
        (uint width, uint height) = ((uint)piece.Part.Width, (uint)piece.Part.Height);
        gl.Enable(EnableCap.ScissorTest);
        gl.Scissor(piece.Kept.X, piece.Kept.Y, width, height);
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, pictureFramebuffer);
        Vector4 background = FrameRenderer.Background;
        gl.ClearColor(background.X, background.Y, background.Z, background.W);
        gl.Clear(ClearBufferMask.ColorBufferBit);
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, layersFramebuffer);
        gl.Viewport(piece.Kept.X, piece.Kept.Y, width, height);
        gl.ClearColor(0, 0, 0, 0);
        gl.Clear(ClearBufferMask.ColorBufferBit | ClearBufferMask.DepthBufferBit | ClearBufferMask.StencilBufferBit);
    }

    /// <summary>Lights the piece begun last under the shadows bound now, which are those of the still world under this sun.</summary>
    public void FinishPiece(Matrix4x4 sun)
    {
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, pictureFramebuffer);
        Light(WholeView, (0, 0), SunShift(sun));
        gl.Disable(EnableCap.ScissorTest);
    }

    /// <summary>
    /// Puts the kept picture into the target, lit again within the areas given, two triangles each, under the shadows bound
    /// now, which are cast by this sun. Gives the triangles sent.
    /// </summary>
    public int Restore(RenderTarget target, ReadOnlySpan<Vector2> areas, Matrix4x4 sun)
    {
        (int left, int bottom, _, _) = slide.Screen;
        foreach (((int x, int y, int width, int height), (int X, int Y) kept) in slide.PiecesOf(slide.Screen))
            target.TakeFrom(pictureFramebuffer, WholePicture, (kept.X, kept.Y, width, height), (x - left, y - bottom));

        Light(areas, slide.Origin, SunShift(sun));
        return areas.Length / 3;
    }

    public void Forget() => Key = null;

    public void Dispose()
    {
        gl.DeleteFramebuffers([layersFramebuffer, pictureFramebuffer]);
        gl.DeleteTextures(layers);
        gl.DeleteRenderbuffers([picture, depth]);
        gl.DeleteVertexArray(cornerArray);
        corners.Dispose();
        shader.Dispose();
    }

    private TextureTarget LayerTarget => size.Samples > 0 ? TextureTarget.Texture2DMultisample : TextureTarget.Texture2D;

    /// <summary>How far the sun's map has slid since the kept light was drawn, as the map's coordinates count.</summary>
    private Vector3 SunShift(Matrix4x4 sun) => (sun.Translation - keptSun.Translation) * 0.5f;

    /// <param name="origin">Where the first pixel drawn into is kept.</param>
    /// <param name="sunShift">What to add to a kept place in the sun's map.</param>
    private void Light(ReadOnlySpan<Vector2> areas, (int X, int Y) origin, Vector3 sunShift)
    {
        if (areas.IsEmpty)
            return;
        shader.Use();
        shader.Set("origin", origin);
        shader.Set("keptSize", KeptSlide.SizeFor(size.Width, size.Height));
        shader.Set("sunShift", sunShift);
        for (int layer = 0; layer < Layers; layer++)
        {
            gl.ActiveTexture(TextureUnit.Texture0 + FirstUnit + layer);
            gl.BindTexture(LayerTarget, layers[layer]);
        }

        gl.Disable(EnableCap.CullFace);
        gl.DepthFunc(DepthFunction.Greater);
        gl.DepthMask(false);
        gl.BindVertexArray(cornerArray);
        corners.Upload(areas);
        gpu.Draw(PrimitiveType.Triangles, 0, areas.Length);
        gl.DepthMask(true);
        gl.DepthFunc(DepthFunction.Lequal);
        gl.Enable(EnableCap.CullFace);
    }

    private void Allocate(RenderTarget target)
    {
        size = (target.Width, target.Height, target.Samples);
        (int keptWidth, int keptHeight) = KeptSlide.SizeFor(size.Width, size.Height);
        (uint width, uint height, uint samples) = ((uint)keptWidth, (uint)keptHeight, (uint)size.Samples);
        gl.DeleteRenderbuffers([picture, depth]);
        (picture, depth) = (gl.GenRenderbuffer(), gl.GenRenderbuffer());

        // The depth is copied into the target, which takes it only in its own format.
        gl.BindRenderbuffer(RenderbufferTarget.Renderbuffer, depth);
        gl.RenderbufferStorageMultisample(RenderbufferTarget.Renderbuffer, samples, InternalFormat.Depth24Stencil8, width, height);
        gl.BindRenderbuffer(RenderbufferTarget.Renderbuffer, picture);
        gl.RenderbufferStorageMultisample(RenderbufferTarget.Renderbuffer, samples, InternalFormat.Rgba8, width, height);

        gl.BindFramebuffer(FramebufferTarget.Framebuffer, pictureFramebuffer);
        Attach(FramebufferAttachment.ColorAttachment0, picture);
        Attach(FramebufferAttachment.DepthStencilAttachment, depth);

        gl.BindFramebuffer(FramebufferTarget.Framebuffer, layersFramebuffer);
        Attach(FramebufferAttachment.DepthStencilAttachment, depth);
        Span<GLEnum> drawn = stackalloc GLEnum[Layers];
        for (int layer = 0; layer < Layers; layer++)
        {
            gl.BindTexture(LayerTarget, layers[layer]);
            if (samples > 0)
            {
                gl.TexImage2DMultisample(LayerTarget, samples, InternalFormat.Rgba32f, width, height, true);
            }
            else
            {
                gl.TexImage2D(LayerTarget, 0, InternalFormat.Rgba32f, width, height, 0, PixelFormat.Rgba, PixelType.Float, null);
                gl.TexParameter(LayerTarget, TextureParameterName.TextureMinFilter, (int)GLEnum.Nearest);
                gl.TexParameter(LayerTarget, TextureParameterName.TextureMagFilter, (int)GLEnum.Nearest);
            }

            drawn[layer] = GLEnum.ColorAttachment0 + layer;
            gl.FramebufferTexture2D(FramebufferTarget.Framebuffer, drawn[layer], LayerTarget, layers[layer], 0);
        }

        gl.DrawBuffers(drawn);
    }

    private void Attach(FramebufferAttachment attachment, uint buffer) =>
        gl.FramebufferRenderbuffer(FramebufferTarget.Framebuffer, attachment, RenderbufferTarget.Renderbuffer, buffer);
}
