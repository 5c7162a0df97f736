using Silk.NET.OpenGL;
using Varnholt.Desktop.Interface;
using Varnholt.Desktop.World;
using Varnholt.Engine.Rendering;
using Varnholt.Ui;

namespace Varnholt.Desktop.Graphics;

/// <summary>Draws one frame off screen: the world first, the interface over it.</summary>
/// <param name="gpu">The context to draw with.</param>
/// <param name="fonts">The lettering that the interface was laid out with.</param>
/// <param name="settings">What drawing the world spends.</param>
/// <param name="framesStandAlone">Whether each frame stands alone, as a screenshot does, and so must be sharp at once.</param>
public sealed class FrameRenderer(Gpu gpu, Fonts fonts, DrawSettings settings, bool framesStandAlone = false) : IDisposable
{
    private const int Samples = 4;

    /// <summary>What shows where nothing is drawn.</summary>
    public static readonly Vector4 Background = new(0.14f, 0.08f, 0.055f, 1);

    private readonly WorldRenderer world = new(gpu, settings);
    private readonly UiRenderer ui = new(gpu, fonts, framesStandAlone);
    private readonly UiDrawList uiList = new();
    private RenderTarget? picture;
    private RenderTarget? multisampled;

    /// <summary>Triangles that the last frame sent to be drawn, as seen and for the sun.</summary>
    public (int Seen, int Shadow) Triangles => world.Triangles;

    /// <summary>The finished frame, valid until the next call. An overlay is drawn above the stage.</summary>
    public RenderTarget Draw(int width, int height, Action<UiDrawList>? overlay = null)
    {
        RenderTarget frame = Resize(width, height);
        gpu.DrawCalls = 0;

        RenderTarget scene = multisampled ?? frame;
        Clear(scene);
        world.Draw(scene);
        multisampled?.CopyTo(frame);

        uiList.Clear();
        Stage.Draw(uiList);
        overlay?.Invoke(uiList);
        frame.Bind();
        ui.Draw(uiList, width, height);
        return frame;
    }

    /// <summary>A frame that holds nothing but the list, valid until the next call.</summary>
    public RenderTarget DrawAlone(UiDrawList list, int width, int height)
    {
        RenderTarget frame = Resize(width, height);
        Clear(frame);
        ui.Draw(list, width, height);
        return frame;
    }

    public void Dispose()
    {
        world.Dispose();
        ui.Dispose();
        ReleaseTargets();
    }

    private void Clear(RenderTarget target)
    {
        target.Bind();
        gpu.Gl.DepthMask(true);
        gpu.Gl.ClearColor(Background.X, Background.Y, Background.Z, Background.W);
        gpu.Gl.Clear(ClearBufferMask.ColorBufferBit | ClearBufferMask.DepthBufferBit | ClearBufferMask.StencilBufferBit);
    }

    private RenderTarget Resize(int width, int height)
    {
        if (picture?.Width == width && picture.Height == height)
            return picture;

        ReleaseTargets();
        multisampled = settings.Multisampled ? new RenderTarget(gpu.Gl, width, height, Samples) : null;
        return picture = new RenderTarget(gpu.Gl, width, height);
    }

    private void ReleaseTargets()
    {
        picture?.Dispose();
        multisampled?.Dispose();
    }
}
