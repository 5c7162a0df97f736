/*
 * Builds faces from outlines that lie level at y 0 and hands them to the Sculptor, which places
 * and colours them. Polygon, Plate and Clearing start from the line's points, Disc and Land from a
 * size, Ribbon from a path with widths. Random roughness moves the corners before faces are made
 * from them, so neighbouring faces still meet.
 */
namespace Varnholt.Engine.Rendering;

/// <summary>Shapes drawn as outlines: ground, roads, rivers and cut-outs.</summary>
internal static class Flats
{
    public static void Polygon(Sculptor sculptor)
    {
        Vector3[] outline = Outline(sculptor);
        float roughness = sculptor.Number("rough", 0);
        foreach (ref Vector3 point in outline.AsSpan())
            point += new Vector3(sculptor.RandomSigned(), 0, sculptor.RandomSigned()) * roughness;

        var rise = new Vector3(0, sculptor.Number("height", 0), 0);
        float taper = sculptor.Number("top", 1);
        // The average of the corners, towards which "top" draws the upper edge: with top 0.5, a
        // corner 4 away from it ends up 2 away.
        Vector3 middle = outline.Aggregate(Vector3.Add) / outline.Length;
        Vector3[] top = Array.ConvertAll(outline, point => Vector3.Lerp(middle, point, taper) + rise);
        if (rise.Y > 0)
            sculptor.Band(sculptor.Color, outline, top, roughness > 0);
        foreach ((int a, int b, int c) in Outlines.Triangles(top))
            sculptor.Face(sculptor.Color, top[a], top[b], top[c]);
        KeepClearIfAsked(sculptor, outline, 0, isClosed: true);
    }

    /// <summary>An upright cut-out: the outline is x and y, and it is given depth along z.</summary>
    public static void Plate(Sculptor sculptor)
    {
        Vector3[] outline = Outline(sculptor);
        float half = sculptor.Number("depth", 0.06f) / 2;
        // The outline still lies on the ground, so point.Z is the written y. Standing it up turns
        // what was above into -z, so the front serves as the upper ring and the back needs its
        // triangles reversed.
        Vector3[] back = Array.ConvertAll(outline, point => new Vector3(point.X, point.Z, half));
        Vector3[] front = Array.ConvertAll(outline, point => new Vector3(point.X, point.Z, -half));
        if (half > 0)
            sculptor.Band(sculptor.Color, back, front);
        foreach ((int a, int b, int c) in Outlines.Triangles(outline))
        {
            sculptor.Face(sculptor.Color, front[a], front[b], front[c]);
            sculptor.Face(sculptor.Color, back[c], back[b], back[a]);
        }
    }

    public static void Disc(Sculptor sculptor)
    {
        Vector3 size = sculptor.Size();
        float roughness = sculptor.Number("rough", 0);
        Vector3[] ring = Outlines.Ring(sculptor.Count("sides", 10, 3), size.X, size.Y, Vector3.Zero);
        foreach (ref Vector3 point in ring.AsSpan())
            point *= 1 + roughness * sculptor.RandomSigned();
        for (int i = 0; i < ring.Length; i++)
            sculptor.Face(sculptor.Color, Vector3.Zero, ring[i], ring[(i + 1) % ring.Length]);
        KeepClearIfAsked(sculptor, ring, 0, isClosed: true);
    }

    /// <summary>A level strip along points x,z; a third number is the width at that point.</summary>
    public static void Ribbon(Sculptor sculptor)
    {
        float width = sculptor.Number("width", 1), roughness = sculptor.Number("rough", 0);
        // Z carries the width through the smoothing, so widths blend like positions: a cut between
        // 2 and 4 gives 2.5 and 3.5. A width left out reads as 0 and takes the option's.
        Vector3[] points = Array.ConvertAll(sculptor.Points(2), point => point.Z > 0 ? point : point with { Z = width });
        points = Outlines.Smoothed(points, sculptor.Count("smooth", 0, 0), isClosed: false);
        Vector3[] path = Array.ConvertAll(points, OnGround);
        Vector3 lastLeft = default, lastRight = default;
        for (int i = 0; i < path.Length; i++)
        {
            Vector3 across = Vector3.Cross(Vector3.UnitY, Outlines.Tangent(path, i));
            Vector3 left = path[i] - across * (points[i].Z / 2 + roughness * sculptor.RandomSigned());
            Vector3 right = path[i] + across * (points[i].Z / 2 + roughness * sculptor.RandomSigned());
            if (i > 0)
                sculptor.Face(sculptor.Color, lastLeft, left, right, lastRight);
            (lastLeft, lastRight) = (left, right);
        }

        // The margin is the same all along, so the widest point sets it: widths 2 and 6 with clear
        // 1 give 4.
        KeepClearIfAsked(sculptor, path, points.Max(point => point.Z) / 2, isClosed: false);
    }

    /// <summary>A level rectangle cut into uneven triangles, for "vary" to shade one by one.</summary>
    public static void Land(Sculptor sculptor)
    {
        const float Unevenness = 0.32f;
        Vector3 size = sculptor.Size();
        float cell = MathF.Max(sculptor.Number("cell", 8), 0.1f);
        // Rounding up shrinks the cells to fit: 20 across with cell 8 gives 3 columns of about
        // 6.67.
        int columns = (int)MathF.Ceiling(size.X / cell), rows = (int)MathF.Ceiling(size.Y / cell);
        Vector3[] south = Row(0);
        for (int row = 1; row <= rows; row++)
        {
            Vector3[] north = Row(row);
            for (int x = 0; x < columns; x++)
            {
                sculptor.Face(sculptor.Color, south[x], north[x], north[x + 1]);
                sculptor.Face(sculptor.Color, south[x], north[x + 1], south[x + 1]);
            }

            // The row is passed on, not made again: Row draws new random numbers at each call, and
            // the edges would no longer meet.
            south = north;
        }

        Vector3[] Row(int row) =>
            [.. Enumerable.Range(0, columns + 1)
                .Select(x => new Vector3(Along(x, columns) * size.X, 0, Along(row, rows) * size.Y))];

        // The first and last lines have remainder 0 and stay at -0.5 and 0.5, which keeps the
        // rectangle's borders straight.
        float Along(int line, int cells) =>
            (line + (line % cells == 0 ? 0 : Unevenness * sculptor.RandomSigned())) / cells - 0.5f;
    }

    /// <summary>
    /// Adds no face, and takes no colour, so the last argument is a point too.
    /// </summary>
    public static void Clearing(Sculptor sculptor) =>
        sculptor.KeepClear(sculptor.Points(3, hasColor: false).Select(OnGround), 0, isClosed: true);

    private static Vector3 OnGround(Vector3 point) => new(point.X, 0, point.Y);

    private static Vector3[] Outline(Sculptor sculptor) => Outlines.Clockwise(
        Outlines.Smoothed(Array.ConvertAll(sculptor.Points(3), OnGround), sculptor.Count("smooth", 0, 0), isClosed: true));

    /// <summary>
    /// The option's presence decides, so "clear 0" still records a clearing. The reach is what the
    /// shape covers beyond the outline passed in.
    /// </summary>
    private static void KeepClearIfAsked(Sculptor sculptor, Vector3[] outline, float reach, bool isClosed)
    {
        if (sculptor.Has("clear"))
            sculptor.KeepClear(outline, reach + sculptor.Number("clear", 0), isClosed);
    }
}
