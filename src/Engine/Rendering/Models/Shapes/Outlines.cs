namespace Varnholt.Engine.Rendering;

/// <summary>Rings and paths that shapes are built from. Rings run clockwise as seen from above.</summary>
internal static class Outlines
{
    public static Vector3[] Rectangle(float width, float depth, Vector3 center)
    {
        float x = width / 2, z = depth / 2;
        Vector3[] corners = [new(-x, 0, -z), new(-x, 0, z), new(x, 0, z), new(x, 0, -z)];
        return Array.ConvertAll(corners, corner => center + corner);
    }

    /// <summary>A regular ring with a flat side towards +Z.</summary>
    public static Vector3[] Ring(int sides, float width, float depth, Vector3 center)
    {
        var ring = new Vector3[sides];
        for (int i = 0; i < sides; i++)
        {
            (float sin, float cos) = MathF.SinCos(MathF.Tau * (i + 0.5f) / sides);
            ring[i] = center + new Vector3(sin * width / 2, 0, cos * depth / 2);
        }

        return ring;
    }

    /// <summary>Rounds a path by cutting every corner, so many times over.</summary>
    public static Vector3[] Smoothed(Vector3[] points, int times, bool isClosed)
    {
        const int MostTimes = 6;
        for (int round = 0; round < Math.Min(times, MostTimes); round++)
        {
            List<Vector3> cut = [];
            for (int i = 0; i < points.Length - (isClosed ? 0 : 1); i++)
            {
                Vector3 from = points[i], to = points[(i + 1) % points.Length];
                cut.AddRange(Vector3.Lerp(from, to, 0.25f), Vector3.Lerp(from, to, 0.75f));
            }

            if (!isClosed)
                (cut[0], cut[^1]) = (points[0], points[^1]);
            points = [.. cut];
        }

        return points;
    }

    /// <summary>The direction of a path at one of its points.</summary>
    public static Vector3 Tangent(Vector3[] path, int index) =>
        Vector3.Normalize(path[Math.Min(index + 1, path.Length - 1)] - path[Math.Max(index - 1, 0)]);

    public static Vector3[] Clockwise(Vector3[] ring)
    {
        float area = ring.Select((point, i) => Turn(Vector3.Zero, point, ring[(i + 1) % ring.Length])).Sum();
        return area >= 0 ? ring : [.. Enumerable.Reverse(ring)];
    }

    /// <summary>Cuts a level ring, convex or not, into triangles by clipping ears. Gives indices into the ring.</summary>
    public static IEnumerable<(int A, int B, int C)> Triangles(Vector3[] ring)
    {
        List<int> left = [.. Enumerable.Range(0, ring.Length)];
        for (int at = 0, misses = 0; left.Count >= 3; at = (at + 1) % left.Count)
        {
            (int a, int b, int c) = (left[(at + left.Count - 1) % left.Count], left[at], left[(at + 1) % left.Count]);
            bool isEar = Turn(ring[a], ring[b], ring[c]) >= 0
                && !left.Exists(other => IsInside(ring[other], ring[a], ring[b], ring[c]));

            // A ring that crosses itself runs out of ears; clipping anyway is what ends the loop.
            if (!isEar && ++misses <= left.Count)
                continue;
            yield return (a, b, c);
            left.RemoveAt(at);
            misses = 0;
        }
    }

    private static float Turn(Vector3 a, Vector3 b, Vector3 c) => Vector3.Cross(b - a, c - a).Y;

    private static bool IsInside(Vector3 point, Vector3 a, Vector3 b, Vector3 c) =>
        point != a && point != b && point != c && Turn(a, b, point) >= 0 && Turn(b, c, point) >= 0 && Turn(c, a, point) >= 0;
}
