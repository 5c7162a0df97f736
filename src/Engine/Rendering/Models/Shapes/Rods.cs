/*
 * Sweeps a regular ring along a path and lofts the rings into a closed bar. Build reads the path
 * and widths from a line, while Add also serves other shapes that need bars and expects at least
 * two points.
 */
namespace Varnholt.Engine.Rendering;

/// <summary>A bar through any points: beams, poles, ropes, bows and roof ridges.</summary>
internal static class Rods
{
    public static void Build(Sculptor sculptor)
    {
        Vector3[] path = Outlines.Smoothed(sculptor.Points(2), sculptor.Count("smooth", 0, 0), isClosed: false);
        float width = sculptor.Number("width", 0.12f);
        Add(sculptor, sculptor.Color, path, width, width * sculptor.Number("top", 1), sculptor.Count("sides", 4, 3));
    }

    public static void Add(Sculptor sculptor, Value paint, Vector3[] path, float startWidth, float endWidth, int sides = 4)
    {
        Vector3 first = Outlines.Tangent(path, 0);
        // A nearly upright start has almost no cross product with the up axis, so x stands in.
        Vector3 across = MathF.Abs(first.Y) > 0.99f ? Vector3.UnitX : Vector3.Cross(Vector3.UnitY, first);
        // Ring measures from corner to corner, so widths are divided by this to hold between flat
        // sides: 0.12 with 4 sides becomes about 0.17.
        float acrossFlats = MathF.Cos(MathF.PI / sides);
        var rings = new Vector3[path.Length][];
        for (int i = 0; i < path.Length; i++)
        {
            // Carrying the sideways axis along the path keeps the bar from twisting.
            Vector3 along = Outlines.Tangent(path, i);
            across = Vector3.Normalize(across - along * Vector3.Dot(across, along));
            Vector3 third = Vector3.Cross(across, along);
            float width = float.Lerp(startWidth, endWidth, i / (path.Length - 1f)) / acrossFlats;
            rings[i] = Outlines.Ring(sides, width, width, Vector3.Zero);
            foreach (ref Vector3 point in rings[i].AsSpan())
                point = path[i] + across * point.X + third * point.Z;
        }

        sculptor.Loft(paint, rings);
    }
}
