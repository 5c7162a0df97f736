/*
 * Makes solids by stacking rings from the bottom up and joining them through the Sculptor. Box and
 * Cylinder go through Tapered with just two rings, while Ball, Dome and Peak give Turned a curve
 * to sample. Lathe takes its curve from the line's points and shares Rings with Turned.
 */
namespace Varnholt.Engine.Rendering;

/// <summary>Shapes made of stacked rings. All stand on their base, except the ball, which is centred.</summary>
internal static class Solids
{
    public static void Box(Sculptor sculptor, Vector2 top) => Tapered(sculptor, top, Outlines.Rectangle);

    public static void Cylinder(Sculptor sculptor, Vector2 top)
    {
        int sides = sculptor.Count("sides", 8, 3);
        Tapered(sculptor, top, (width, depth, center) => Outlines.Ring(sides, width, depth, center));
    }

    /// <summary>
    /// The curve runs from the bottom pole to the top one: 0 gives width 0 at height -0.5, and one
    /// half gives full width at height 0.
    /// </summary>
    public static void Ball(Sculptor sculptor) => Turned(sculptor, 4, 0, along =>
        new Vector2(MathF.Sin(along * MathF.PI), -MathF.Cos(along * MathF.PI) / 2));

    public static void Dome(Sculptor sculptor, float roughness) => Turned(sculptor, 3, roughness, along =>
        new Vector2(MathF.Cos(along * MathF.PI / 2), MathF.Sin(along * MathF.PI / 2)));

    public static void Peak(Sculptor sculptor) => Turned(sculptor, 4, 0.2f, along =>
        new Vector2(MathF.Pow(1 - along, 1.1f), along));

    public static void Lathe(Sculptor sculptor)
    {
        // The points give a radius, but Ring takes a width, hence the doubling. Only walls are
        // added below, so a profile that does not end at radius 0 stays open there.
        Vector2[] profile = Array.ConvertAll(sculptor.Points(2), point => new Vector2(point.X * 2, point.Y));
        List<Vector3[]> rings = Rings(sculptor, profile, Vector3.One, sculptor.Count("sides", 8, 3), sculptor.Number("rough", 0));
        for (int i = 1; i < rings.Count; i++)
            sculptor.Band(sculptor.Color, rings[i - 1], rings[i], sculptor.Has("rough"));
    }

    private static void Tapered(Sculptor sculptor, Vector2 top, Func<float, float, Vector3, Vector3[]> ring)
    {
        Vector3 size = sculptor.Size();
        top = sculptor.Pair("top", top);
        Vector2 lean = sculptor.Pair("lean", Vector2.Zero);
        // "top" is a share of the base and "lean" a distance: a base 4 by 2 with top 0.5 gets an
        // upper ring 2 by 1, moved by the lean.
        Vector3[] upper = ring(size.X * top.X, size.Z * top.Y, new Vector3(lean.X, size.Y, lean.Y));
        sculptor.Loft(sculptor.Color, [ring(size.X, size.Z, Vector3.Zero), upper]);
    }

    /// <param name="profile">Width and height of the ring so far along the shape, as fractions of its size.</param>
    private static void Turned(Sculptor sculptor, int bands, float roughness, Func<float, Vector2> profile)
    {
        bands = sculptor.Count("rings", bands, 1);
        roughness = sculptor.Number("rough", roughness);
        Vector2[] steps = [.. Enumerable.Range(0, bands + 1).Select(i => profile(i / (float)bands))];
        List<Vector3[]> rings = Rings(sculptor, steps, sculptor.Size(), sculptor.Count("sides", 6, 3), roughness);
        sculptor.Loft(sculptor.Color, rings, roughness > 0);
    }

    private static List<Vector3[]> Rings(Sculptor sculptor, Vector2[] profile, Vector3 size, int sides, float roughness)
    {
        List<Vector3[]> rings = [];
        foreach (Vector2 step in profile)
        {
            // Sine and cosine miss zero slightly at the poles. An exact 0 makes the corners
            // coincide, so that Face can drop the repeats, and the loop below leaves such a ring
            // alone.
            float width = step.X < 1e-4f ? 0 : step.X;
            Vector3[] ring = Outlines.Ring(sides, width * size.X, width * size.Z, new Vector3(0, step.Y * size.Y, 0));
            for (int i = 0; i < sides && roughness > 0 && width > 0; i++)
            {
                float outward = 1 + roughness * sculptor.RandomSigned();
                // One factor for x and z moves the corner straight in or out from the axis. Height
                // is multiplied too, not shifted, so a ring at height 0 stays level on the ground.
                ring[i] *= new Vector3(outward, 1 + roughness * sculptor.RandomSigned() / 2, outward);
            }

            rings.Add(ring);
        }

        return rings;
    }
}
