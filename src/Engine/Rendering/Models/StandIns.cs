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

    /// <summary>What a flat part counts as thick, so that it weighs something when boxes are merged.</summary>
    private const float Thickness = 0.08f;

    /// <summary>Faces whose normals are this close to square make the second axis of a part's own frame.</summary>
    private const float Square = 0.15f;

    private static readonly (int Axis, int Sign)[] Sides = [(0, -1), (0, 1), (1, -1), (1, 1), (2, -1), (2, 1)];

    /// <summary>Boxes around the parts of the moving limbs, with their corners numbered from <paramref name="firstCorner"/>.</summary>
    public static (ModelVertex[] Corners, int[] Indices) Build(
        IEnumerable<Face> faces, List<Limb> limbs, bool[] moving, int firstCorner)
    {
        var corners = new List<ModelVertex>();
        var indices = new List<int>();
        foreach (IGrouping<int, Face> limb in faces.Where(face => moving[face.Limb]).GroupBy(face => face.Limb))
        {
            foreach (Box box in Merge(Parts([.. limb]), RotationOf(limbs[limb.Key].Rest)))
                Add(box, limb.Key, firstCorner, corners, indices);
        }

        return ([.. corners], [.. indices]);
    }

    /// <summary>Faces joined by shared corners, as the faces of one shape are.</summary>
    private static List<Part> Parts(Face[] faces)
    {
        int[] root = [.. Enumerable.Range(0, faces.Length)];
        var firstWith = new Dictionary<Vector3, int>();
        for (int i = 0; i < faces.Length; i++)
        {
            foreach (Vector3 corner in faces[i].Corners)
            {
                if (!firstWith.TryAdd(corner, i))
                    root[Find(i)] = Find(firstWith[corner]);
            }
        }

        return [.. Enumerable.Range(0, faces.Length).GroupBy(Find).Select(part => new Part([.. part.Select(i => faces[i])]))];

        int Find(int i)
        {
            while (root[i] != i)
                i = root[i] = root[root[i]];
            return i;
        }
    }

    /// <summary>Fits each part with a box, then merges the boxes that cost little room together.</summary>
    private static List<Box> Merge(List<Part> parts, Quaternion limbTurn)
    {
        var boxes = parts.Select(part => Fit(part.Points, [limbTurn, Quaternion.Identity, OwnTurn(part.Faces)])).ToList();
        while (true)
        {
            (Box Merged, int A, int B, float Cost)? best = null;
            for (int a = 0; a < boxes.Count; a++)
            {
                for (int b = a + 1; b < boxes.Count; b++)
                {
                    Box merged = Fit([.. boxes[a].Points, .. boxes[b].Points], [limbTurn, boxes[a].Turn, boxes[b].Turn]);
                    float cost = merged.Volume / (boxes[a].Volume + boxes[b].Volume);
                    if (cost <= MergeSlack && cost < (best?.Cost ?? float.MaxValue))
                        best = (merged, a, b, cost);
                }
            }

            if (best is not { } chosen)
                return boxes;
            boxes[chosen.A] = chosen.Merged;
            boxes.RemoveAt(chosen.B);
        }
    }

    /// <summary>The tightest of the boxes turned each way.</summary>
    private static Box Fit(Vector3[] points, Quaternion[] turns) =>
        turns.Select(turn => Box.Around(points, turn)).MinBy(box => box.Volume)!;

    /// <summary>A frame square to the part's largest face and to the largest face across it: a box's own.</summary>
    private static Quaternion OwnTurn(List<Face> faces)
    {
        Face[] bySize = [.. faces.OrderByDescending(Area)];
        Vector3 first = bySize[0].Normal;
        Face[] across = [.. bySize.Where(face => MathF.Abs(Vector3.Dot(face.Normal, first)) < Square)];
        if (across.Length == 0)
            return Quaternion.Identity;
        Vector3 second = Vector3.Normalize(across[0].Normal - Vector3.Dot(across[0].Normal, first) * first);
        Vector3 third = Vector3.Cross(first, second);
        var frame = new Matrix4x4(
            first.X, first.Y, first.Z, 0, second.X, second.Y, second.Z, 0, third.X, third.Y, third.Z, 0, 0, 0, 0, 1);
        return Quaternion.Normalize(Quaternion.CreateFromRotationMatrix(frame));
    }

    private static float Area(Face face)
    {
        Vector3 sum = Vector3.Zero;
        for (int i = 2; i < face.Corners.Length; i++)
            sum += Vector3.Cross(face.Corners[i - 1] - face.Corners[0], face.Corners[i] - face.Corners[0]);
        return sum.Length() / 2;
    }

    private static Quaternion RotationOf(Matrix4x4 rest) =>
        Matrix4x4.Decompose(rest, out _, out Quaternion turn, out _) ? Quaternion.Normalize(turn) : Quaternion.Identity;

    private static void Add(Box box, int limb, int firstCorner, List<ModelVertex> corners, List<int> indices)
    {
        int first = firstCorner + corners.Count;
        var carrier = new Face([], Vector3.UnitY, Vector3.Zero, Finish.Matte, limb);
        for (int corner = 0; corner < 8; corner++)
            corners.Add(new ModelVertex(box.Corner(corner), carrier));

        foreach ((int axis, int sign) in Sides)
        {
            // The four corners of a side, going round it.
            int bit = 1 << axis, along = 1 << ((axis + 1) % 3), across = 1 << ((axis + 2) % 3);
            int side = sign > 0 ? bit : 0;
            int[] ring = [side, side | along, side | along | across, side | across];
            Vector3 outward = Vector3.Transform(sign * Axis(axis), box.Turn);
            Vector3 a = box.Corner(ring[0]), b = box.Corner(ring[1]), c = box.Corner(ring[2]);
            if (Vector3.Dot(Vector3.Cross(b - a, c - a), outward) > 0)
                Array.Reverse(ring);
            foreach (int i in (int[])[0, 1, 2, 0, 2, 3])
                indices.Add(first + ring[i]);
        }
    }

    private static Vector3 Axis(int axis) => axis switch { 0 => Vector3.UnitX, 1 => Vector3.UnitY, _ => Vector3.UnitZ };

    private sealed record Part(List<Face> Faces)
    {
        public Vector3[] Points => [.. Faces.SelectMany(face => face.Corners)];
    }

    /// <summary>A box turned by <see cref="Turn"/>, spanning <see cref="Min"/> to <see cref="Max"/> in its own axes.</summary>
    private sealed record Box(Vector3[] Points, Quaternion Turn, Vector3 Min, Vector3 Max)
    {
        public float Volume
        {
            get
            {
                Vector3 size = Vector3.Max(Max - Min, new Vector3(Thickness));
                return size.X * size.Y * size.Z;
            }
        }

        public static Box Around(Vector3[] points, Quaternion turn)
        {
            Quaternion back = Quaternion.Conjugate(turn);
            Vector3 min = new(float.MaxValue), max = new(float.MinValue);
            foreach (Vector3 point in points)
            {
                Vector3 own = Vector3.Transform(point, back);
                (min, max) = (Vector3.Min(min, own), Vector3.Max(max, own));
            }

            return new Box(points, turn, min, max);
        }

        /// <summary>Corner number n lies at the high end of axis k where bit k of n is set.</summary>
        public Vector3 Corner(int n) => Vector3.Transform(
            new Vector3((n & 1) != 0 ? Max.X : Min.X, (n & 2) != 0 ? Max.Y : Min.Y, (n & 4) != 0 ? Max.Z : Min.Z), Turn);
    }
}
