namespace Varnholt.Engine.Rendering;

/// <summary>Fits the shapes of a limb with boxes, merging those that take little more room together than apart.</summary>
internal static class PartBoxes
{
    /// <summary>Faces whose normals are this close to square make the second axis of a part's own frame.</summary>
    private const float Square = 0.15f;

    /// <param name="slack">How much larger than its parts together a merged box may be.</param>
    public static List<PartBox> Fit(Face[] faces, Matrix4x4 limbRest, float slack)
    {
        Quaternion limbTurn = RotationOf(limbRest);
        var boxes = Parts(faces)
            .Select(part => Tightest(part, 1, [.. part.SelectMany(face => faces[face].Corners)], [limbTurn, Quaternion.Identity, OwnTurn(faces, part)]))
            .ToList();
        while (Cheapest(boxes, limbTurn, slack) is (PartBox merged, int a, int b))
        {
            boxes[a] = merged;
            boxes.RemoveAt(b);
        }

        return boxes;
    }

    private static (PartBox Merged, int A, int B)? Cheapest(List<PartBox> boxes, Quaternion limbTurn, float slack)
    {
        (PartBox Merged, int A, int B)? best = null;
        float bestCost = slack;
        for (int a = 0; a < boxes.Count; a++)
        {
            for (int b = a + 1; b < boxes.Count; b++)
            {
                (PartBox one, PartBox other) = (boxes[a], boxes[b]);
                PartBox merged = Tightest(
                    [.. one.Members, .. other.Members], one.Parts + other.Parts, [.. one.Points, .. other.Points],
                    [limbTurn, one.Turn, other.Turn]);
                float cost = merged.Volume / (one.Volume + other.Volume);
                if (cost <= bestCost)
                    (best, bestCost) = ((merged, a, b), cost);
            }
        }

        return best;
    }

    private static PartBox Tightest(int[] members, int parts, Vector3[] points, Quaternion[] turns) =>
        turns.Select(turn => PartBox.Around(members, parts, points, turn)).MinBy(box => box.Volume)!;

    /// <summary>Faces joined by shared corners, as the faces of one shape are, by their places in the list.</summary>
    private static List<int[]> Parts(Face[] faces)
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

        return Enumerable.Range(0, faces.Length).GroupBy(Find).Select(part => part.ToArray()).ToList();

        int Find(int i)
        {
            while (root[i] != i)
                i = root[i] = root[root[i]];
            return i;
        }
    }

    /// <summary>A frame square to the part's largest face and to the largest face across it: a box's own.</summary>
    private static Quaternion OwnTurn(Face[] faces, int[] part)
    {
        Face[] bySize = [.. part.Select(face => faces[face]).OrderByDescending(Area)];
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

    public static float Area(Face face)
    {
        Vector3 sum = Vector3.Zero;
        for (int i = 2; i < face.Corners.Length; i++)
            sum += Vector3.Cross(face.Corners[i - 1] - face.Corners[0], face.Corners[i] - face.Corners[0]);
        return sum.Length() / 2;
    }

    private static Quaternion RotationOf(Matrix4x4 rest) =>
        Matrix4x4.Decompose(rest, out _, out Quaternion turn, out _) ? Quaternion.Normalize(turn) : Quaternion.Identity;
}
