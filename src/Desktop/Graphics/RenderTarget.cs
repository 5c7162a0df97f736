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
        Samples = samples;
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

    public int Samples { get; }

    /// <summary>Directs drawing to the whole of this target.</summary>
    public void Bind()
    {
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, framebuffer);
        gl.Viewport(0, 0, (uint)Width, (uint)Height);
    }

    public void CopyTo(RenderTarget other) => Blit(framebuffer, other.framebuffer, ClearBufferMask.ColorBufferBit);

    public void CopyToWindow() => Blit(framebuffer, WindowFramebuffer, ClearBufferMask.ColorBufferBit);

    /// <summary>Copies these buffers of a framebuffer of this size, samples and formats, and leaves this target bound.</summary>
    public void TakeFrom(uint source, ClearBufferMask buffers)
    {
        Blit(source, framebuffer, buffers);
        Bind();
    }

    /// <summary>Copies these buffers of a part of a framebuffer of these samples and formats to a place in this target, and leaves it bound.</summary>
    public void TakeFrom(uint source, ClearBufferMask buffers, (int X, int Y, int Width, int Height) part, (int X, int Y) to)
    {
        Blit(source, framebuffer, buffers, part, to);
        Bind();
    }

    /// <summary>Copies these buffers into a framebuffer of this size, samples and formats.</summary>
    public void CopyTo(uint destination, ClearBufferMask buffers) => Blit(framebuffer, destination, buffers);

    /// <summary>Copies these buffers of a part of this target to a place in a framebuffer of these samples and formats.</summary>
    public void CopyTo(uint destination, ClearBufferMask buffers, (int X, int Y, int Width, int Height) part, (int X, int Y) to) =>
        Blit(framebuffer, destination, buffers, part, to);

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

    private void Blit(uint source, uint destination, ClearBufferMask buffers) =>
        Blit(source, destination, buffers, (0, 0, Width, Height), (0, 0));

    private void Blit(uint source, uint destination, ClearBufferMask buffers, (int X, int Y, int Width, int Height) part, (int X, int Y) to)
    {
        gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, source);
        gl.BindFramebuffer(FramebufferTarget.DrawFramebuffer, destination);
        gl.BlitFramebuffer(
            part.X, part.Y, part.X + part.Width, part.Y + part.Height, to.X, to.Y, to.X + part.Width, to.Y + part.Height, buffers,
            BlitFramebufferFilter.Nearest);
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
