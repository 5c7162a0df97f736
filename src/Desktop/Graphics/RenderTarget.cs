using Silk.NET.OpenGL;
using SkiaSharp;

namespace Varnholt.Desktop.Graphics;

/// <summary>An off-screen picture with a depth buffer, multisampled when it has more than no samples.</summary>
public sealed class RenderTarget : IDisposable
{
    private const uint WindowFramebuffer = 0;

    private readonly GL gl;
    private readonly uint framebuffer;
    private readonly uint[] storage;

    public RenderTarget(GL gl, int width, int height, int samples = 0)
    {
        this.gl = gl;
        Width = width;
        Height = height;
        framebuffer = gl.GenFramebuffer();
        Bind();
        storage =
        [
            Attach(FramebufferAttachment.ColorAttachment0, InternalFormat.Rgba8, samples),
            Attach(FramebufferAttachment.DepthStencilAttachment, InternalFormat.Depth24Stencil8, samples),
        ];
    }

    public int Width { get; }

    public int Height { get; }

    /// <summary>Directs drawing to the whole of this target.</summary>
    public void Bind()
    {
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, framebuffer);
        gl.Viewport(0, 0, (uint)Width, (uint)Height);
    }

    public void CopyTo(RenderTarget other) => CopyTo(other.framebuffer);

    public void CopyToWindow() => CopyTo(WindowFramebuffer);

    /// <summary>Red, green, blue and alpha bytes, bottom row first.</summary>
    public byte[] ReadPixels()
    {
        byte[] pixels = new byte[Width * Height * 4];
        Bind();
        gl.ReadPixels(0, 0, (uint)Width, (uint)Height, PixelFormat.Rgba, PixelType.UnsignedByte, pixels.AsSpan());
        return pixels;
    }

    public SKImage ToImage()
    {
        var format = new SKImageInfo(Width, Height, SKColorType.Rgb888x, SKAlphaType.Opaque);
        byte[] topRowFirst = [.. ReadPixels().Chunk(format.RowBytes).Reverse().SelectMany(row => row)];
        return SKImage.FromPixelCopy(format, topRowFirst);
    }

    public void Dispose()
    {
        gl.DeleteFramebuffer(framebuffer);
        gl.DeleteRenderbuffers(storage);
    }

    private void CopyTo(uint destination)
    {
        gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, framebuffer);
        gl.BindFramebuffer(FramebufferTarget.DrawFramebuffer, destination);
        gl.BlitFramebuffer(0, 0, Width, Height, 0, 0, Width, Height,
            ClearBufferMask.ColorBufferBit, BlitFramebufferFilter.Nearest);
    }

    private uint Attach(FramebufferAttachment attachment, InternalFormat format, int samples)
    {
        uint buffer = gl.GenRenderbuffer();
        gl.BindRenderbuffer(RenderbufferTarget.Renderbuffer, buffer);
        gl.RenderbufferStorageMultisample(RenderbufferTarget.Renderbuffer, (uint)samples, format, (uint)Width, (uint)Height);
        gl.FramebufferRenderbuffer(FramebufferTarget.Framebuffer, attachment, RenderbufferTarget.Renderbuffer, buffer);
        return buffer;
    }
}
