using Silk.NET.OpenGL;
using Varnholt.Desktop.Graphics;
using Varnholt.Engine.Rendering;

namespace Varnholt.Desktop.World;

/// <summary>The triangles and poses of all models in shared buffers, so that no state changes between two models.</summary>
internal sealed class MeshStore : IDisposable
{
    private const int TexelsPerPose = 3;

    private static readonly VertexField[] VertexFields = [VertexField.Float3, VertexField.Bytes4, VertexField.Bytes4];

    private readonly GL gl;
    private readonly uint vertexArray;
    private readonly uint poseTexture;
    private readonly GrowingBuffer<ModelVertex> vertices;
    private readonly GrowingBuffer<int> indices;
    private readonly GrowingBuffer<Vector4> poses;
    private readonly Dictionary<ModelMesh, StoredMesh> stored = [];

    public MeshStore(GL gl)
    {
        this.gl = gl;
        (vertices, indices, poses) = (new(gl), new(gl), new(gl));
        (vertexArray, poseTexture) = (gl.GenVertexArray(), gl.GenTexture());
        gl.BindVertexArray(vertexArray);
        gl.BindBuffer(BufferTargetARB.ElementArrayBuffer, indices.Handle);
        VertexBuffer<ModelVertex>.Feed(gl, vertices.Handle, 0, VertexFields);
    }

    /// <summary>Uploads a mesh the first time it is asked for.</summary>
    public StoredMesh Find(ModelMesh mesh)
    {
        if (stored.TryGetValue(mesh, out StoredMesh place))
            return place;
        MeshVersions versions = mesh.Versions;
        place = new StoredMesh(
            vertices.Append(versions.Corners), indices.Append(versions.Indices), poses.Append(TexelsOf(mesh.Poses)) / TexelsPerPose);
        return stored[mesh] = place;
    }

    /// <summary>Adds indices that number the corners of a mesh already stored, and gives where they begin.</summary>
    public int AppendIndices(int[] more) => indices.Append(more);

    public void Bind()
    {
        gl.BindVertexArray(vertexArray);
        gl.ActiveTexture(TextureUnit.Texture0 + WorldTexture.PoseUnit);
        gl.BindTexture(TextureTarget.TextureBuffer, poseTexture);
        gl.TexBuffer(TextureTarget.TextureBuffer, SizedInternalFormat.Rgba32f, poses.Handle);
    }

    public void Clear()
    {
        stored.Clear();
        vertices.Clear();
        indices.Clear();
        poses.Clear();
    }

    public void Dispose()
    {
        gl.DeleteVertexArray(vertexArray);
        gl.DeleteTexture(poseTexture);
        foreach (IDisposable buffer in (IDisposable[])[vertices, indices, poses])
            buffer.Dispose();
    }

    /// <summary>A limb's matrix takes one texel for each coordinate it yields.</summary>
    private static Vector4[] TexelsOf(Matrix4x4[] matrices) =>
        [.. matrices.Select(Matrix4x4.Transpose).SelectMany(pose => new[] { pose.X, pose.Y, pose.Z })];
}
