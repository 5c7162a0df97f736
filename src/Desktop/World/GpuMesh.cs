/*
 * Keeps one model's vertices, indices and optional pose texture on the graphics card and draws
 * them for the copies last set. The constructor uploads what stays the same and records its layout
 * in a vertex array; SetInstances then replaces the copies and has to run before Draw can show
 * any. A mesh of several chunks with a single copy goes through DrawVisibleChunks, which leaves
 * out what the view does not see, while anything else goes out whole in one instanced call.
 */
using Silk.NET.OpenGL;
using Varnholt.Desktop.Graphics;
using Varnholt.Engine.Rendering;

namespace Varnholt.Desktop.World;

/// <summary>A model's triangles and poses on the graphics card, with the instances it draws this frame.</summary>
internal sealed unsafe class GpuMesh : IDisposable
{
    private const uint FirstInstanceInput = 3;
    private const int TexelsPerPose = 3;

    private static readonly VertexField[] VertexFields = [VertexField.Float3, VertexField.Bytes4, VertexField.Bytes4];

    private static readonly VertexField[] InstanceFields =
        [VertexField.Float3, VertexField.Float4, VertexField.Float3, VertexField.Bytes4, VertexField.Float];

    private readonly Gpu gpu;
    private readonly GL gl;
    private readonly MeshChunk[] chunks;
    private readonly uint vertexArray;
    private readonly uint indices;
    private readonly VertexBuffer<ModelVertex> vertices;
    private readonly VertexBuffer<ModelInstance> instances;
    private readonly WorldTexture? poses;
    private readonly uint[] runLengths;
    private readonly nint[] runStarts;
    private int instanceCount;
    private ModelInstance first;

    public GpuMesh(Gpu gpu, ModelMesh mesh)
    {
        (this.gpu, gl, chunks) = (gpu, gpu.Gl, mesh.Chunks);
        (runLengths, runStarts) = (new uint[chunks.Length], new nint[chunks.Length]);
        vertexArray = gl.GenVertexArray();
        gl.BindVertexArray(vertexArray);
        vertices = new VertexBuffer<ModelVertex>(gl);
        vertices.Upload(mesh.Vertices, BufferUsageARB.StaticDraw);
        vertices.Feed(0, VertexFields);
        instances = new VertexBuffer<ModelInstance>(gl);
        instances.Feed(FirstInstanceInput, InstanceFields, perInstance: true);
        indices = gl.GenBuffer();
        // The vertex array remembers this binding, so Draw gets the indices by binding the array
        // alone.
        gl.BindBuffer(BufferTargetARB.ElementArrayBuffer, indices);
        gl.BufferData<int>(BufferTargetARB.ElementArrayBuffer, mesh.Indices, BufferUsageARB.StaticDraw);
        poses = mesh.Poses.Length > 0 ? UploadPoses(mesh) : null;
    }

    /// <summary>
    /// Needs at least one copy, as copies[0] throws on an empty span.
    /// </summary>
    public void SetInstances(ReadOnlySpan<ModelInstance> copies)
    {
        instances.Upload(copies);
        (instanceCount, first) = (copies.Length, copies[0]);
    }

    public void Draw(ShaderProgram shader, WorldView view, bool castersOnly)
    {
        gl.BindVertexArray(vertexArray);
        shader.Set("animated", poses is null ? 0 : 1);
        poses?.Bind();
        if (chunks.Length > 1 && instanceCount == 1)
        {
            DrawVisibleChunks(view, castersOnly);
        }
        else
        {
            // Relies on the chunks lying in index order, so that the last one's end is the count
            // for the whole mesh: 60 indices from 300 give 360.
            uint count = (uint)(chunks[^1].FirstIndex + chunks[^1].IndexCount);
            gl.DrawElementsInstanced(PrimitiveType.Triangles, count, DrawElementsType.UnsignedInt, null, (uint)instanceCount);
        }

        gpu.DrawCalls++;
    }

    public void Dispose()
    {
        gl.DeleteVertexArray(vertexArray);
        gl.DeleteBuffer(indices);
        vertices.Dispose();
        instances.Dispose();
        poses?.Dispose();
    }

    private void DrawVisibleChunks(WorldView view, bool castersOnly)
    {
        // The largest scale keeps the sphere around the whole chunk: radius 2 under scale (1, 3,
        // 1) becomes 6.
        float scale = MathF.Max(first.Scale.X, MathF.Max(first.Scale.Y, first.Scale.Z));
        uint runs = 0;
        foreach (MeshChunk chunk in chunks)
        {
            Vector3 center = first.Position + Vector3.Transform(chunk.Center * first.Scale, first.Rotation);
            // Starts count in bytes, so index 30 begins at 120. Only the first entries, as many as
            // runs counts, are filled for this call.
            if ((chunk.CastsShadow || !castersOnly) && view.Sees(center, chunk.Radius * scale))
                (runStarts[runs], runLengths[runs++]) = (chunk.FirstIndex * sizeof(int), (uint)chunk.IndexCount);
        }

        fixed (uint* lengths = runLengths)
        fixed (nint* starts = runStarts)
            gl.MultiDrawElements(PrimitiveType.Triangles, lengths, DrawElementsType.UnsignedInt, (void**)starts, runs);
    }

    /// <summary>One row for each frame; each limb's matrix takes three texels, one for each coordinate it yields.</summary>
    private WorldTexture UploadPoses(ModelMesh mesh)
    {
        // Transposing turns columns into rows, so the dot product of a texel with (x, y, z, 1)
        // yields one coordinate. The fourth is dropped, being (0, 0, 0, 1) in a matrix that only
        // turns, scales and moves.
        Vector4[] texels = [.. mesh.Poses.Select(Matrix4x4.Transpose).SelectMany(pose => new[] { pose.X, pose.Y, pose.Z })];
        var texture = new WorldTexture(gl, WorldTexture.PoseUnit, GLEnum.Nearest, GLEnum.ClampToEdge);
        // 40 poses of 10 limbs make 4 rows of 30 texels.
        uint width = (uint)(mesh.LimbCount * TexelsPerPose), height = (uint)(mesh.Poses.Length / mesh.LimbCount);
        gl.TexImage2D<Vector4>(
            TextureTarget.Texture2D, 0, InternalFormat.Rgba32f, width, height, 0, PixelFormat.Rgba, PixelType.Float, texels);
        return texture;
    }
}
