namespace Varnholt.Engine.Rendering;

/// <summary>
/// Boxes that cast a moving limb's shadow for a small share of its triangles. Each box belongs to its limb, so that it
/// follows the limb's pose, and faces inwards: the sun then sees its far side, and the limb never shades its own lit faces
/// from inside a box a little larger than itself.
/// </summary>
internal static class StandIns
{
    /// <summary>How much larger than its parts together a box may be and still stand in for them all.</summary>
    private const float MergeSlack = 1.6f;

    /// <summary>As much for a unit a few pixels tall, whose shadow is a few pixels wide.</summary>
    private const float FarMergeSlack = 2f;

    private const int Sides = 6;

    /// <summary>Boxes around the parts of the moving limbs, with their corners numbered from <paramref name="firstCorner"/>.</summary>
    public static (ModelVertex[] Corners, int[] Indices) Build(IEnumerable<Face> faces, List<Limb> limbs, bool[] moving, int firstCorner)
    {
        var corners = new List<ModelVertex>();
        var indices = new List<int>();
        foreach (IGrouping<int, Face> limb in faces.Where(face => moving[face.Limb]).GroupBy(face => face.Limb))
        {
            foreach (PartBox box in PartBoxes.Fit([.. limb], limbs[limb.Key].Rest, MergeSlack))
                Add(box, limb.Key, firstCorner, corners, indices);
        }

        return ([.. corners], [.. indices]);
    }

    /// <summary>
    /// For a unit a few pixels tall: a few boxes about all its moving parts as they stand at rest, carried by the moving limb
    /// that the others hang from, so that the shadow follows the unit and its fall but not each stride.
    /// </summary>
    public static (ModelVertex[] Corners, int[] Indices) BuildFar(
        IEnumerable<Face> faces, List<Limb> limbs, bool[] moving, int firstCorner)
    {
        int[] depths = new int[limbs.Count];
        for (int limb = 0; limb < limbs.Count; limb++)
            depths[limb] = limbs[limb].Parent < 0 ? 0 : depths[limbs[limb].Parent] + 1;
        int carrier = Enumerable.Range(0, limbs.Count).Where(limb => moving[limb]).MinBy(limb => depths[limb]);

        var corners = new List<ModelVertex>();
        var indices = new List<int>();
        foreach (PartBox box in PartBoxes.Fit([.. faces.Where(face => moving[face.Limb])], limbs[carrier].Rest, FarMergeSlack))
            Add(box, carrier, firstCorner, corners, indices);
        return ([.. corners], [.. indices]);
    }

    private static void Add(PartBox box, int limb, int firstCorner, List<ModelVertex> corners, List<int> indices)
    {
        int first = firstCorner + corners.Count;
        var carrier = new Face([], Vector3.UnitY, Vector3.Zero, Finish.Matte, limb);
        for (int corner = 0; corner < 8; corner++)
            corners.Add(new ModelVertex(box.Corner(corner), carrier));

        for (int side = 0; side < Sides; side++)
        {
            (int[] ring, Vector3 outward) = box.Side(side);
            Vector3 a = box.Corner(ring[0]), b = box.Corner(ring[1]), c = box.Corner(ring[2]);
            if (Vector3.Dot(Vector3.Cross(b - a, c - a), outward) > 0)
                Array.Reverse(ring);
            foreach (int i in (int[])[0, 1, 2, 0, 2, 3])
                indices.Add(first + ring[i]);
        }
    }
}
