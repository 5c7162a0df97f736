using Silk.NET.OpenGL;

namespace Varnholt.Desktop.Graphics;

/// <summary>The OpenGL context as the renderers share it. Draw through it, so that draw calls are counted.</summary>
public sealed class Gpu(GL gl)
{
    private static readonly string[] SoftwareDrivers = ["llvmpipe", "softpipe", "SwiftShader", "Basic Render"];

    public GL Gl => gl;

    /// <summary>True when the processor does the drawing, where every pixel is dear.</summary>
    public bool IsSoftware { get; } = SoftwareDrivers.Any(gl.GetStringS(StringName.Renderer).Contains);

    /// <summary>Draw calls since the frame began.</summary>
    public int DrawCalls { get; internal set; }

    /// <summary>Draw calls are counted but not made, so that a benchmark can time our side without the driver's.</summary>
    public bool IsDryRun { get; set; }

    public void Draw(PrimitiveType primitive, int firstVertex, int vertices, int instances = 1)
    {
        if (!IsDryRun)
            gl.DrawArraysInstanced(primitive, firstVertex, (uint)vertices, (uint)instances);
        DrawCalls++;
    }
}
