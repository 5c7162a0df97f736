namespace GameFrame;

/// <summary>Points on a quadratic Bezier curve.</summary>
public static class BezierUtl
{
    /// <summary>The point at <paramref name="t"/> of the quadratic curve whose control point is <paramref name="p1"/>.</summary>
    public static Vector3 CalculateCubicBezierPoint(float t, Vector3 p0, Vector3 p1, Vector3 p2)
    {
        float rest = 1 - t;
        return rest * rest * p0 + 2 * rest * t * p1 + t * t * p2;
    }

    /// <summary>The ends of <paramref name="segmentNum"/> equal steps along the curve, start and end included.</summary>
    public static Vector3[] GetBeizerList(Vector3 startPoint, Vector3 controlPoint, Vector3 endPoint, int segmentNum)
    {
        var points = new Vector3[segmentNum + 1];
        for (int i = 0; i < points.Length; i++)
            points[i] = CalculateCubicBezierPoint(i / (float)segmentNum, startPoint, controlPoint, endPoint);
        return points;
    }
}
