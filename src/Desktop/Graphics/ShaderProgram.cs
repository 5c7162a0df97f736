/*
 * Builds an OpenGL program from vertex and fragment source and gives it uniform values by name.
 * The constructor compiles both through Attach, then links, and throws a StartupException with the
 * driver's log if either step fails. Call Use before any Set: the uniform calls write to whichever
 * program is current, while Location looks the name up in this one.
 */
using Silk.NET.OpenGL;

namespace Varnholt.Desktop.Graphics;

/// <summary>A linked vertex and fragment shader. The setters act on the program in use.</summary>
public sealed class ShaderProgram : IDisposable
{
    private readonly GL gl;
    private readonly uint handle;
    /// <summary>
    /// Locations found so far, so that the driver is asked once for each name; they stay fixed
    /// after linking.
    /// </summary>
    private readonly Dictionary<string, int> uniforms = [];

    /// <summary>Compiles two sources, which leave out the version line.</summary>
    public ShaderProgram(GL gl, string vertexSource, string fragmentSource)
    {
        this.gl = gl;
        handle = gl.CreateProgram();
        Attach(ShaderType.VertexShader, vertexSource);
        Attach(ShaderType.FragmentShader, fragmentSource);
        gl.LinkProgram(handle);
        if (gl.GetProgram(handle, ProgramPropertyARB.LinkStatus) == 0)
            throw new StartupException("显卡驱动无法链接着色器，请更新显卡驱动。",
                $"The graphics driver could not link a shader: {gl.GetProgramInfoLog(handle)}");
    }

    /// <summary>The text of a .vert, .frag or .glsl file of this project, by its name without folder.</summary>
    public static string Source(string fileName)
    {
        using Stream stream = typeof(ShaderProgram).Assembly.GetManifestResourceStream(fileName)
            ?? throw new FileNotFoundException($"There is no shader {fileName}.");
        return new StreamReader(stream).ReadToEnd();
    }

    public void Use() => gl.UseProgram(handle);

    public void Set(string name, int value) => gl.Uniform1(Location(name), value);

    public void Set(string name, (int X, int Y) value) => gl.Uniform2(Location(name), value.X, value.Y);

    public void Set(string name, float value) => gl.Uniform1(Location(name), value);

    public void Set(string name, Vector2 value) => gl.Uniform2(Location(name), value);

    public void Set(string name, Vector3 value) => gl.Uniform3(Location(name), value);

    public void Set(string name, Vector4 value) => gl.Uniform4(Location(name), value);

    /// <summary>The shader's <c>matrix * vector</c> then equals <see cref="Vector4.Transform(Vector4, Matrix4x4)"/>.</summary>
    public unsafe void Set(string name, Matrix4x4 value) => gl.UniformMatrix4(Location(name), 1, false, (float*)&value);

    public void Dispose() => gl.DeleteProgram(handle);

    /// <summary>
    /// A name that the linked program does not use gives -1, which is kept like any other location,
    /// and OpenGL silently ignores values set there.
    /// </summary>
    private int Location(string name) =>
        uniforms.TryGetValue(name, out int location) ? location : uniforms[name] = gl.GetUniformLocation(handle, name);

    private void Attach(ShaderType type, string source)
    {
        uint shader = gl.CreateShader(type);
        // The version has to come before any other code. The #line directive makes the driver's
        // messages count from the first line of the given source, not from the lines added here.
        gl.ShaderSource(shader, "#version 330 core\n#line 1\n" + source);
        gl.CompileShader(shader);
        if (gl.GetShader(shader, ShaderParameterName.CompileStatus) == 0)
            throw new StartupException("显卡驱动无法编译着色器，请更新显卡驱动。",
                $"The graphics driver could not compile a {type}: {gl.GetShaderInfoLog(shader)}");

        gl.AttachShader(handle, shader);
        // This only marks the shader for deletion: it lives on while it is attached, and goes with
        // the program.
        gl.DeleteShader(shader);
    }
}
