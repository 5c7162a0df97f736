/*
 * Holds quads in a list and draws them as instances of a four-cornered strip, in the order they
 * were added. Begin sets the state that drawing relies on, Add gathers, and Flush uploads, draws
 * and empties the list; a frame must end with Flush, or its last quads stay behind.
 */
using System.Runtime.InteropServices;
using Silk.NET.OpenGL;
using Varnholt.Desktop.Graphics;
using Texture = Varnholt.Desktop.Graphics.Texture;

namespace Varnholt.Desktop.Interface;

/// <summary>Gathers quads and draws them in one call; only a change of texture starts another.</summary>
internal sealed class QuadBatch : IDisposable
{
    private readonly Gpu gpu;
    private readonly ShaderProgram shader;
    private readonly VertexBuffer<Quad> buffer;
    private readonly uint vertexArray;
    private readonly List<Quad> quads = [];
    /// <summary>
    /// The texture that the gathered quads sample, or null while none of them does.
    /// </summary>
    private Texture? texture;

    public QuadBatch(Gpu gpu)
    {
        this.gpu = gpu;
        shader = new ShaderProgram(gpu.Gl, ShaderProgram.Source("Interface.vert"), ShaderProgram.Source("Interface.frag"));
        buffer = new VertexBuffer<Quad>(gpu.Gl);
        vertexArray = gpu.Gl.GenVertexArray();
        // Bound before Feed, because OpenGL records the field layout in the bound vertex array.
        gpu.Gl.BindVertexArray(vertexArray);
        buffer.Feed(0, Quad.Fields, perInstance: true);
    }

    public void Begin(Vector2 windowSize)
    {
        GL gl = gpu.Gl;
        gl.Disable(EnableCap.DepthTest);
        gl.Disable(EnableCap.StencilTest);
        gl.Disable(EnableCap.CullFace);
        gl.Enable(EnableCap.Blend);
        gl.BlendEquation(BlendEquationModeEXT.FuncAdd);
        // Colours arrive multiplied by their alpha: half-clear white, stored as 0.5, over 0.4
        // gives 0.5 + 0.4 * 0.5 = 0.7.
        gl.BlendFunc(BlendingFactor.One, BlendingFactor.OneMinusSrcAlpha);
        gl.ActiveTexture(TextureUnit.Texture0);
        gl.BindTexture(TextureTarget.Texture2D, 0);
        gl.BindVertexArray(vertexArray);
        shader.Use();
        shader.Set("windowSize", windowSize);
    }

    public void Add(in Quad quad) => quads.Add(quad);

    /// <summary>Adds a quad that shows part of a sprite, given in the sprite's pixels.</summary>
    public void Add(Quad quad, Rect area, Sprite sprite, Rect part)
    {
        if (texture != sprite.Texture)
        {
            // With no texture set, the waiting quads are plain shapes and can share the coming
            // draw.
            if (texture is not null)
                Flush();
            texture = sprite.Texture;
        }

        Vector2 corner = sprite.Area.Min;
        quad.IsSprite = 1;
        quad.Area = Quad.Corners(area);
        quad.TextureArea = Quad.Corners(Rect.FromCorners((corner + part.Min) / texture.Size, (corner + part.Max) / texture.Size));
        quads.Add(quad);
    }

    public void Flush()
    {
        if (quads.Count == 0)
            return;

        texture?.Bind();
        // The span looks straight into the list, which must not change until the upload returns.
        buffer.Upload(CollectionsMarshal.AsSpan(quads));
        gpu.Draw(PrimitiveType.TriangleStrip, 0, 4, quads.Count);
        quads.Clear();
        texture = null;
    }

    public void Dispose()
    {
        gpu.Gl.DeleteVertexArray(vertexArray);
        buffer.Dispose();
        shader.Dispose();
    }
}
