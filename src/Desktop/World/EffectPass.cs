/*
 * Draws the frame's effect triangles, which the caller has already built as a list of vertices.
 * The constructor sets up the shader, the vertex array and the buffer once; each Draw then uploads
 * the list afresh and issues a single call.
 */
using System.Runtime.InteropServices;
using Silk.NET.OpenGL;
using Varnholt.Desktop.Graphics;
using Varnholt.Engine.Rendering;

namespace Varnholt.Desktop.World;

/// <summary>Draws all particles, lines and trails of a frame in one call.</summary>
internal sealed class EffectPass : IDisposable
{
    private readonly Gpu gpu;
    private readonly ShaderProgram shader;
    private readonly VertexBuffer<EffectVertex> vertices;
    private readonly uint vertexArray;

    public EffectPass(Gpu gpu)
    {
        this.gpu = gpu;
        shader = new ShaderProgram(gpu.Gl, ShaderProgram.Source("effect.vert"), ShaderProgram.Source("effect.frag"));
        vertexArray = gpu.Gl.GenVertexArray();
        // Must be bound before the buffer is fed, because the vertex array records the field
        // layout set while it is bound.
        gpu.Gl.BindVertexArray(vertexArray);
        vertices = new VertexBuffer<EffectVertex>(gpu.Gl);
        // Follows the order of the fields in EffectVertex and the shader's inputs; a change to one
        // must be made in all.
        vertices.Feed(0, [VertexField.Float3, VertexField.Float2, VertexField.Float1, VertexField.Bytes4]);
    }

    public void Draw(List<EffectVertex> triangles, Matrix4x4 toScreen)
    {
        if (triangles.Count == 0)
            return;
        shader.Use();
        shader.Set("toScreen", toScreen);
        gpu.Gl.BindVertexArray(vertexArray);
        // The span looks straight into the list's storage, so the list must not grow or shrink
        // until the upload returns.
        vertices.Upload(CollectionsMarshal.AsSpan(triangles));
        gpu.Draw(PrimitiveType.Triangles, 0, triangles.Count);
    }

    public void Dispose()
    {
        gpu.Gl.DeleteVertexArray(vertexArray);
        vertices.Dispose();
        shader.Dispose();
    }
}
