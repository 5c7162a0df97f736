namespace Varnholt.Engine.Rendering;

/// <summary>
/// A unit as the widest zoom shows it, a few pixels tall: shapes of a limb that nearly fill one box together become that
/// box, each side coloured as most of what faces that way. Shapes that stand alone keep their own triangles, so that a
/// weapon, a hat or a rider keeps its outline.
/// </summary>
internal static class FarMesh
{
    /// <summary>How much larger than its shapes together a box may be and still replace them.</summary>
    private const float MergeSlack = 1.15f;

    /// <summary>How square to a side a face must be to lend it its colour.</summary>
    private const float Facing = 0.7f;

    /// <summary>How far under the outermost face turned one way a face may lie and still show on that side.</summary>
    private const float Skin = 0.06f;

    private const int Sides = 6;

    /// <param name="ordered">The faces in the order that the full version draws them.</param>
    /// <param name="firstCorner">The number of the first corner added.</param>
    public static (ModelVertex[] Corners, int[] Indices) Build(List<Face> ordered, List<Limb> limbs, bool[] moving, int firstCorner)
    {
        var far = new List<Face>();
        foreach (IGrouping<int, Face> limb in ordered.Where(face => moving[face.Limb]).GroupBy(face => face.Limb))
        {
            Face[] faces = [.. limb];
            foreach (PartBox box in PartBoxes.Fit(faces, limbs[limb.Key].Rest, MergeSlack))
            {
                if (box.Parts > 1)
                    AddBox(box, faces, limb.Key, far);
                else
                    far.AddRange(box.Members.Select(member => faces[member]));
            }
        }

        return ProvokingCorners.Share(far, firstCorner);
    }

    private static void AddBox(PartBox box, Face[] faces, int limb, List<Face> far)
    {
        for (int side = 0; side < Sides; side++)
        {
            (int[] ring, Vector3 outward) = box.Side(side);
            Face look = LookOf(box, faces, outward);
            Vector3 a = box.Corner(ring[0]), b = box.Corner(ring[1]), c = box.Corner(ring[2]);
            if (Vector3.Dot(Vector3.Cross(b - a, c - a), outward) < 0)
                Array.Reverse(ring);
            far.Add(look with { Corners = [.. ring.Select(box.Corner)], Normal = outward, Limb = limb });
        }
    }

    /// <summary>
    /// The colour and finish that cover most of the outermost faces turned that way, which are the ones that show there;
    /// else the largest face's.
    /// </summary>
    private static Face LookOf(PartBox box, Face[] faces, Vector3 outward)
    {
        Face[] members = [.. box.Members.Select(member => faces[member])];
        Face[] facing = [.. members.Where(face => Vector3.Dot(face.Normal, outward) > Facing)];
        if (facing.Length == 0)
            return members.MaxBy(PartBoxes.Area);
        float outermost = facing.Max(Reach);
        return facing.Where(face => Reach(face) > outermost - Skin)
            .GroupBy(face => (face.Color, face.Finish))
            .MaxBy(look => look.Sum(PartBoxes.Area))!
            .First();

        float Reach(Face face) => face.Corners.Average(corner => Vector3.Dot(corner, outward));
    }
}
