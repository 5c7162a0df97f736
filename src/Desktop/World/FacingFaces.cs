using Varnholt.Engine.Rendering;

namespace Varnholt.Desktop.World;

/// <summary>
/// The triangles of still models that face a camera which keeps its angle. A third of the still world faces away: culling
/// drops it all the same, but only after the driver has shaded and set up its corners, so it is left out before.
/// </summary>
/// <param name="covers">Which models are drawn so, which must be still: each way a copy is turned is sorted once.</param>
internal sealed class FacingFaces(MeshStore store, Func<ModelBatch, bool> covers)
{
    /// <summary>Faces nearer edge-on than this are left for the rasterizer to judge.</summary>
    private const float EdgeOn = 0.01f;

    private readonly Dictionary<(ModelMesh Mesh, int First, Quaternion Rotation, Vector3 Scale), Run> runs = [];
    private Vector3 lastForward, forward;

    /// <summary>Whether the camera held its angle since the last frame, so that faces are sorted for it.</summary>
    public bool IsSteady { get; private set; }

    /// <summary>
    /// Takes in this frame's view. Says whether the stored indices of faces for an angle now gone are to be let go of,
    /// which only clearing the whole store does.
    /// </summary>
    public bool Aim(WorldView view)
    {
        (Vector3 last, lastForward) = (lastForward, view.Forward);
        IsSteady = view.Forward == last;
        if (!IsSteady || view.Forward == forward)
            return false;
        forward = view.Forward;
        bool hadRuns = runs.Count > 0;
        runs.Clear();
        return hadRuns;
    }

    public bool Covers(ModelBatch batch) => covers(batch);

    /// <summary>Starts over, as the store does.</summary>
    public void Forget() => runs.Clear();

    /// <summary>
    /// The faces of a run of a mesh's indices that a copy turned and scaled so shows, stored after the mesh's own, with
    /// its chunk runs counted from its first index where it has them.
    /// </summary>
    public Run Of(ModelMesh mesh, (int First, int Count) run, (int First, int Count)[]? chunkRuns, ModelInstance copy)
    {
        var key = (mesh, run.First, copy.Rotation, copy.Scale);
        if (runs.TryGetValue(key, out Run found))
            return found;
        MeshVersions versions = mesh.Versions;
        var facing = new List<int>(run.Count);
        (int First, int Count)[]? facingChunks = chunkRuns is null ? null : new (int, int)[chunkRuns.Length];
        if (chunkRuns is null)
        {
            Keep(versions, run, copy, facing);
        }
        else
        {
            for (int chunk = 0; chunk < chunkRuns.Length; chunk++)
            {
                int first = facing.Count;
                Keep(versions, chunkRuns[chunk], copy, facing);
                facingChunks![chunk] = (first, facing.Count - first);
            }
        }

        int stored = store.AppendIndices(facing.ToArray());
        return runs[key] = new Run(stored, facing.Count, facingChunks);
    }

    /// <summary>Adds the faces of a run that do not face away, in their order; faces that stir may turn, and stay.</summary>
    private void Keep(MeshVersions versions, (int First, int Count) run, ModelInstance copy, List<int> facing)
    {
        ReadOnlySpan<int> indices = versions.Indices.AsSpan(run.First, run.Count);
        ModelVertex[] corners = versions.Corners;
        for (int i = 0; i + 2 < indices.Length; i += 3)
        {
            if (corners[indices[i + 2]].Finish is Finish.Sway or Finish.Water || !FacesAway(corners, indices[i..], copy))
                facing.AddRange(indices.Slice(i, 3));
        }
    }

    private bool FacesAway(ModelVertex[] corners, ReadOnlySpan<int> triangle, ModelInstance copy)
    {
        Vector3 a = Placed(corners[triangle[0]], copy), b = Placed(corners[triangle[1]], copy), c = Placed(corners[triangle[2]], copy);
        Vector3 normal = Vector3.Cross(b - a, c - a);
        return Vector3.Dot(normal, forward) > EdgeOn * normal.Length();
    }

    private static Vector3 Placed(ModelVertex corner, ModelInstance copy) => Vector3.Transform(corner.Position * copy.Scale, copy.Rotation);

    /// <summary>Where the facing faces lie among the store's indices.</summary>
    public readonly record struct Run(int FirstIndex, int Count, (int First, int Count)[]? ChunkRuns);
}
