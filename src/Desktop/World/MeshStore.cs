using Silk.NET.OpenGL;
using Varnholt.Desktop.Graphics;
using Varnholt.Engine.Rendering;

namespace Varnholt.Desktop.World;

/// <summary>
/// The triangles and poses of all models in shared buffers, so that no state changes between two models. After the
/// models' own triangles may come a list of chosen ones, which the next model to be stored replaces.
/// </summary>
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
    private readonly List<(int FirstVertex, ModelMesh Mesh)> byFirstVertex = [];

    public MeshStore(GL gl)
    {
        this.gl = gl;
        (vertices, indices, poses) = (new(gl), new(gl), new(gl));
        (vertexArray, poseTexture) = (gl.GenVertexArray(), gl.GenTexture());
        gl.BindVertexArray(vertexArray);
        gl.BindBuffer(BufferTargetARB.ElementArrayBuffer, indices.Handle);
        VertexBuffer<ModelVertex>.Feed(gl, vertices.Handle, 0, VertexFields);
    }

    /// <summary>Where the chosen triangles begin among the indices, while there are any.</summary>
    public int? FirstChosen { get; private set; }

    /// <summary>Uploads a mesh the first time it is asked for.</summary>
    public StoredMesh Find(ModelMesh mesh)
    {
        if (stored.TryGetValue(mesh, out StoredMesh place))
            return place;
        if (FirstChosen is int firstChosen)
            indices.Truncate(firstChosen);
        FirstChosen = null;
        MeshVersions versions = mesh.Versions;
        place = new StoredMesh(
            vertices.Append(versions.Corners), indices.Append(versions.Indices), poses.Append(TexelsOf(mesh.Poses)) / TexelsPerPose);
        byFirstVertex.Add((place.FirstVertex, mesh));
        return stored[mesh] = place;
    }

    /// <summary>The stored mesh that a vertex belongs to, and the vertex's number within it.</summary>
    public (ModelMesh Mesh, int Vertex) Owner(int vertex)
    {
        int low = 0, high = byFirstVertex.Count - 1;
        while (low < high)
        {
            int middle = (low + high + 1) / 2;
            (low, high) = byFirstVertex[middle].FirstVertex <= vertex ? (middle, high) : (low, middle - 1);
        }

        (int firstVertex, ModelMesh mesh) = byFirstVertex[low];
        return (mesh, vertex - firstVertex);
    }

    /// <summary>Replaces the chosen triangles, given by their corners' numbers within their own meshes.</summary>
    public void Choose(ReadOnlySpan<int> corners)
    {
        if (FirstChosen is int firstChosen)
            indices.Truncate(firstChosen);
        FirstChosen = indices.Append(corners);
    }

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
        byFirstVertex.Clear();
        vertices.Clear();
        indices.Clear();
        FirstChosen = null;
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
