using Silk.NET.OpenGL;
using Varnholt.Desktop.World;

namespace Varnholt.Desktop.Graphics;

/// <summary>Draws one frame off screen: the world first, the interface over it.</summary>
public sealed class FrameRenderer(Gpu gpu, bool smoothEdges) : IDisposable
{
    private const int Samples = 4;

    private readonly WorldRenderer world = new(gpu, softShadows: smoothEdges);
    private RenderTarget? picture;
    private RenderTarget? multisampled;

    /// <summary>The finished frame, valid until the next call.</summary>
    public RenderTarget Draw(int width, int height)
    {
        RenderTarget frame = Resize(width, height);
        gpu.DrawCalls = 0;

        RenderTarget scene = multisampled ?? frame;
        Clear(scene);
        world.Draw(scene);
        multisampled?.CopyTo(frame);

        frame.Bind();
        return frame;
    }

    public void Dispose()
    {
        world.Dispose();
        ReleaseTargets();
    }

    private void Clear(RenderTarget target)
    {
        target.Bind();
        gpu.Gl.DepthMask(true);
        gpu.Gl.ClearColor(0.14f, 0.08f, 0.055f, 1);
        gpu.Gl.Clear(ClearBufferMask.ColorBufferBit | ClearBufferMask.DepthBufferBit | ClearBufferMask.StencilBufferBit);
    }

    private RenderTarget Resize(int width, int height)
    {
        if (picture?.Width == width && picture.Height == height)
            return picture;

        ReleaseTargets();
        multisampled = smoothEdges ? new RenderTarget(gpu.Gl, width, height, Samples) : null;
        return picture = new RenderTarget(gpu.Gl, width, height);
    }

    private void ReleaseTargets()
    {
        picture?.Dispose();
        multisampled?.Dispose();
    }
}
