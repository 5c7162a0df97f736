namespace Varnholt.Engine.Rendering;

/// <summary>
/// Lets the faces of a limb share the corners where they meet, whatever their looks. A face's colour and light are flat,
/// and the driver takes them from the last corner of each triangle: each face is given a corner of its own to end its
/// triangles on, which carries its look, and shares the others. A box then costs the driver its 8 corners and not 24.
/// What a shared corner still passes on in its own right is only where the sun's map is looked up, a little off the
/// surface along its normal.
/// </summary>
internal static class ProvokingCorners
{
    /// <summary>The corners and triangles of the faces, with the corners numbered from <paramref name="firstCorner"/>.</summary>
    public static (ModelVertex[] Corners, int[] Indices) Share(List<Face> faces, int firstCorner)
    {
        // Corners are shared only where everything that places them is the same.
        var slotOf = new Dictionary<(Vector3, int, Finish), int>();
        int[][] slots = [.. faces.Select(face => face.Corners.Select(corner => SlotOf(corner, face)).ToArray())];
        int[] faceCount = new int[slotOf.Count];
        foreach (int slot in slots.SelectMany(corners => corners.Distinct()))
            faceCount[slot]++;

        // Each face ends on the free corner that the fewest faces still waiting could take, else on a copy of its own.
        var owner = new int[slotOf.Count];
        Array.Fill(owner, -1);
        int[] ends = new int[faces.Count];
        for (int face = 0; face < faces.Count; face++)
        {
            int[] free = [.. Enumerable.Range(0, slots[face].Length).Where(corner => owner[slots[face][corner]] < 0)];
            ends[face] = free.Length > 0 ? free.MinBy(corner => faceCount[slots[face][corner]]) : -1;
            if (ends[face] >= 0)
                owner[slots[face][ends[face]]] = face;
            foreach (int slot in slots[face].Distinct())
                faceCount[slot]--;
        }

        var corners = new ModelVertex[slotOf.Count];
        foreach (((Vector3 position, _, _), int slot) in slotOf)
            corners[slot] = new ModelVertex(position, faces[owner[slot] >= 0 ? owner[slot] : FirstWith(slot)]);
        var own = new List<ModelVertex>();
        var indices = new List<int>();
        for (int face = 0; face < faces.Count; face++)
        {
            int[] ring = slots[face];
            int end = ends[face], last;
            if (end >= 0)
            {
                last = ring[end];
            }
            else
            {
                (end, last) = (0, corners.Length + own.Count);
                own.Add(new ModelVertex(faces[face].Corners[0], faces[face]));
            }

            // A fan from the face's own corner, turned so that each triangle ends on it, winds as the face does.
            for (int i = 1; i < ring.Length - 1; i++)
            {
                indices.Add(firstCorner + ring[(end + i) % ring.Length]);
                indices.Add(firstCorner + ring[(end + i + 1) % ring.Length]);
                indices.Add(firstCorner + last);
            }
        }

        return ([.. corners, .. own], [.. indices]);

        int SlotOf(Vector3 corner, Face face)
        {
            var key = (corner, face.Limb, face.Finish);
            if (!slotOf.TryGetValue(key, out int slot))
                slotOf.Add(key, slot = slotOf.Count);
            return slot;
        }

        int FirstWith(int slot) => Array.FindIndex(slots, ring => ring.Contains(slot));
    }
}
