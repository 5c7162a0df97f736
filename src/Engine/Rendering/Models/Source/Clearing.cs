/*
 * Tells whether a ground point lies within the margin of a line of points or, if the line is
 * closed, inside its outline; scattering asks this before it keeps a copy.
 */
namespace Varnholt.Engine.Rendering;

/// <summary>Ground that scattered parts keep off: everything near a path or inside an outline.</summary>
internal sealed class Clearing(Vector2[] points, float margin, bool isClosed)
{
    private readonly Vector2 min = points.Aggregate(Vector2.Min) - new Vector2(margin);
    private readonly Vector2 max = points.Aggregate(Vector2.Max) + new Vector2(margin);

    public bool Covers(Vector2 spot)
    {
        if (spot != Vector2.Clamp(spot, min, max))
            return false;
        bool isInside = false;
        // A closed outline starts at 0, whose predecessor wraps round to the last point; an open
        // path starts at 1, so that no edge joins its ends.
        for (int i = isClosed ? 0 : 1; i < points.Length; i++)
        {
            Vector2 from = points[(i + points.Length - 1) % points.Length], edge = points[i] - from;
            float along = Math.Clamp(Vector2.Dot(spot - from, edge) / edge.LengthSquared(), 0, 1);
            if (Vector2.DistanceSquared(spot, from + edge * along) < margin * margin)
                return true;
            // Each edge crossed on the way towards greater X flips the answer. The first test also
            // rules out level edges, which would divide by zero.
            if (from.Y > spot.Y != points[i].Y > spot.Y && spot.X < from.X + edge.X * (spot.Y - from.Y) / edge.Y)
                isInside = !isInside;
        }

        return isClosed && isInside;
    }
}
