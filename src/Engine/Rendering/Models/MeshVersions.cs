namespace Varnholt.Engine.Rendering;

/// <summary>
/// Every version of a mesh, laid out as it is stored: the corners of the full version, then those that only the cheaper
/// ones use; the indices of each version in turn. Each version starts with the still limbs' own triangles, so that those
/// are drawn alike whatever the version.
/// </summary>
public sealed class MeshVersions
{
    private readonly (int First, int Count)[] runs = new (int, int)[Enum.GetValues<Detail>().Length];

    /// <summary>A mesh with the full version only.</summary>
    internal MeshVersions(ModelVertex[] corners, int[] indices, int stillIndexCount)
    {
        (Corners, Indices, StillIndexCount) = (corners, indices, stillIndexCount);
        Array.Fill(runs, (0, indices.Length));
    }

    /// <param name="cheaper">The corners and moving limbs' indices of each cheaper version, numbered on from the corners before.</param>
    internal MeshVersions(
        ModelVertex[] corners, int[] indices, int stillIndexCount, params (Detail Detail, ModelVertex[] Corners, int[] Moving)[] cheaper)
        : this(corners, indices, stillIndexCount)
    {
        var allCorners = new List<ModelVertex>(corners);
        var allIndices = new List<int>(indices);
        foreach ((Detail detail, ModelVertex[] own, int[] moving) in cheaper)
        {
            runs[(int)detail] = (allIndices.Count, stillIndexCount + moving.Length);
            allCorners.AddRange(own);
            allIndices.AddRange(indices.AsSpan(0, stillIndexCount));
            allIndices.AddRange(moving);
        }

        (Corners, Indices) = ([.. allCorners], [.. allIndices]);
    }

    /// <summary>The full version's corners first, numbered as its indices count them.</summary>
    public ModelVertex[] Corners { get; }

    public int[] Indices { get; }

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
            Limbs.Moving => (first + StillIndexCount, count - StillIndexCount),
            _ => (first, count),
        };
    }

    /// <summary>The indices of a version, for a look at them.</summary>
    public int[] IndicesOf(Detail detail, Limbs limbs = Limbs.All)
    {
        (int first, int count) = RunOf(detail, limbs);
        return Indices[first..(first + count)];
    }
}
