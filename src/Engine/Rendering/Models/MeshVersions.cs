namespace Varnholt.Engine.Rendering;

/// <summary>
/// Every version of a mesh, laid out as it is stored: the corners of the full version, then those that only the cheaper
/// ones use; the indices of each version in turn, and last those of the still limbs' faces that stir by themselves. Each
/// version starts with the still limbs' own triangles, so that those are drawn alike whatever the version.
/// </summary>
public sealed class MeshVersions
{
    private readonly (int First, int Count)[] runs = new (int, int)[Enum.GetValues<Detail>().Length];
    private readonly (int First, int Count)[] cornerRuns = new (int, int)[Enum.GetValues<Detail>().Length];
    private readonly FarFacing?[] facings = new FarFacing?[Enum.GetValues<Detail>().Length];
    private readonly (int First, int Count) stirring;
    private readonly (int First, int Count)[]? chunkRuns;
    private readonly (int First, int Count)[]? stirringChunkRuns;

    /// <param name="chunks">How the full version's indices divide into chunks, if they do.</param>
    /// <param name="poses">Where given, the far versions also come in the runs that can face the viewer, or the sun.</param>
    /// <param name="cheaper">The corners and moving limbs' indices of each cheaper version, numbered on from the corners before.</param>
    internal MeshVersions(
        ModelVertex[] corners,
        int[] indices,
        int stillIndexCount,
        MeshChunk[] chunks,
        ModelPoses? poses,
        params (Detail Detail, ModelVertex[] Corners, int[] Moving)[] cheaper)
    {
        StillIndexCount = stillIndexCount;
        Array.Fill(runs, (0, indices.Length));
        var allIndices = new List<int>(indices);
        var allCorners = cheaper.Length > 0 ? new List<ModelVertex>(corners) : null;
        foreach ((Detail detail, ModelVertex[] own, int[] moving) in cheaper)
        {
            runs[(int)detail] = (allIndices.Count, stillIndexCount + moving.Length);
            cornerRuns[(int)detail] = (allCorners!.Count, own.Length);
            allCorners.AddRange(own);
            allIndices.AddRange(indices.AsSpan(0, stillIndexCount));
            allIndices.AddRange(moving);
        }

        Corners = allCorners is null ? corners : [.. allCorners];
        foreach ((Detail detail, _, int[] moving) in cheaper)
        {
            if (poses is not null && detail is Detail.Far or Detail.FarStandIns)
                facings[(int)detail] = FarFacing.Build(Corners, indices[..stillIndexCount], moving, poses, allIndices);
        }

        // Chunks follow one another through the indices, and so do their stirring faces.
        int firstStirring = allIndices.Count;
        if (chunks.Length > 1)
        {
            chunkRuns = [.. chunks.Select(chunk => (chunk.FirstIndex, chunk.IndexCount))];
            stirringChunkRuns = new (int, int)[chunks.Length];
        }

        for (int chunk = 0; chunk < chunks.Length; chunk++)
        {
            int first = allIndices.Count;
            int end = Math.Min(chunks[chunk].FirstIndex + chunks[chunk].IndexCount, stillIndexCount);
            for (int index = chunks[chunk].FirstIndex; index < end; index += 3)
            {
                if (corners[indices[index + 2]].Finish is Finish.Sway or Finish.Water)
                    allIndices.AddRange(indices.AsSpan(index, 3));
            }

            stirringChunkRuns?[chunk] = (first, allIndices.Count - first);
        }

        stirring = (firstStirring, allIndices.Count - firstStirring);
        Indices = [.. allIndices];
    }

    /// <summary>The full version's corners first, numbered as its indices count them.</summary>
    public ModelVertex[] Corners { get; }

    public int[] Indices { get; }

    /// <summary>Where the mesh has this far version, its runs by the way the viewer, or the sun, faces it.</summary>
    public FarFacing? FacingOf(Detail detail) => facings[(int)detail];

    /// <summary>The leading indices of each version, which are of the limbs that no clip moves.</summary>
    public int StillIndexCount { get; }

    /// <summary>Whether the mesh has a version of its own for this detail, and not only the full one.</summary>
    public bool Has(Detail detail) => detail == Detail.Full || runs[(int)detail].First > 0;

    /// <summary>Which run of <see cref="Indices"/> draws these limbs of a version.</summary>
    public (int First, int Count) RunOf(Detail detail, Limbs limbs = Limbs.All)
    {
        (int first, int count) = runs[(int)detail];
        return limbs switch
        {
            Limbs.Still => (0, StillIndexCount),
            Limbs.Stirring => stirring,
            Limbs.Moving => (first + StillIndexCount, count - StillIndexCount),
            _ => (first, count),
        };
    }

    /// <summary>
    /// Where a mesh comes in chunks, the run of each that draws these limbs of the full version, in the order of
    /// <see cref="ModelMesh.Chunks"/>; else nothing.
    /// </summary>
    public (int First, int Count)[]? ChunkRunsOf(Limbs limbs) => limbs switch
    {
        Limbs.All or Limbs.Still => chunkRuns,
        Limbs.Stirring => stirringChunkRuns,
        _ => null,
    };

    /// <summary>The corners that only this version uses, for a look at them.</summary>
    public ModelVertex[] CornersOf(Detail detail)
    {
        (int first, int count) = cornerRuns[(int)detail];
        return Corners[first..(first + count)];
    }

    /// <summary>The indices of a version, for a look at them.</summary>
    public int[] IndicesOf(Detail detail, Limbs limbs = Limbs.All)
    {
        (int first, int count) = RunOf(detail, limbs);
        return Indices[first..(first + count)];
    }
}
