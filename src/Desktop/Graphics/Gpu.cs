using Silk.NET.OpenGL;

namespace Varnholt.Desktop.Graphics;

/// <summary>The OpenGL context as the renderers share it. Draw through it, so that draw calls are counted.</summary>
public sealed class Gpu(GL gl)
{
    private static readonly string[] SoftwareDrivers = ["llvmpipe", "softpipe", "SwiftShader", "Basic Render"];

    public GL Gl => gl;

    /// <summary>True when the processor does the drawing, where every pixel is dear.</summary>
    public bool IsSoftware { get; } = SoftwareDrivers.Any(gl.GetStringS(StringName.Renderer).Contains);

    /// <summary>Whether one call can draw many different models, which OpenGL 3.3 does not promise and macOS lacks.</summary>
    public bool DrawsCommandLists { get; set; } =
        gl.IsExtensionPresent("GL_ARB_multi_draw_indirect") && gl.IsExtensionPresent("GL_ARB_base_instance");

    /// <summary>Whether a fragment shader can run for each sample of a pixel, which OpenGL 3.3 does not promise.</summary>
    public bool ShadesEachSample { get; } = gl.IsExtensionPresent("GL_ARB_sample_shading");

    /// <summary>Draw calls since the frame began.</summary>
    public int DrawCalls { get; internal set; }

    public void Draw(PrimitiveType primitive, int firstVertex, int vertices, int instances = 1)
    {
        CountCall();
        gl.DrawArraysInstanced(primitive, firstVertex, (uint)vertices, (uint)instances);
    }

    /// <summary>Counts a draw call that is about to be made.</summary>
    internal void CountCall() => DrawCalls++;
}
