namespace Varnholt.Engine.Rendering;

/// <summary>
/// A box about some of a limb's faces, turned by <see cref="Turn"/> and spanning <see cref="Min"/> to
/// <see cref="Max"/> in its own axes.
/// </summary>
/// <param name="Members">The faces' places in the list they were fitted from.</param>
/// <param name="Parts">How many shapes the box stands for.</param>
internal sealed record PartBox(int[] Members, int Parts, Vector3[] Points, Quaternion Turn, Vector3 Min, Vector3 Max)
{
    /// <summary>What a flat part counts as thick, so that it weighs something when boxes are merged.</summary>
    private const float Thickness = 0.08f;

    public float Volume
    {
        get
        {
            Vector3 size = Vector3.Max(Max - Min, new Vector3(Thickness));
            return size.X * size.Y * size.Z;
        }
    }

    public static PartBox Around(int[] members, int parts, Vector3[] points, Quaternion turn)
    {
        Quaternion back = Quaternion.Conjugate(turn);
        Vector3 min = new(float.MaxValue), max = new(float.MinValue);
        foreach (Vector3 point in points)
        {
            Vector3 own = Vector3.Transform(point, back);
            (min, max) = (Vector3.Min(min, own), Vector3.Max(max, own));
        }

        return new PartBox(members, parts, points, turn, min, max);
    }

    /// <summary>Corner number n lies at the high end of axis k where bit k of n is set.</summary>
    public Vector3 Corner(int n) => Vector3.Transform(
        new Vector3((n & 1) != 0 ? Max.X : Min.X, (n & 2) != 0 ? Max.Y : Min.Y, (n & 4) != 0 ? Max.Z : Min.Z), Turn);

    /// <summary>The corners of side number n (axis n / 2, high end if n is odd) going round it, and its outward direction.</summary>
    public (int[] Ring, Vector3 Outward) Side(int n)
    {
        int axis = n / 2, along = 1 << ((axis + 1) % 3), across = 1 << ((axis + 2) % 3);
        int side = n % 2 == 1 ? 1 << axis : 0;
        Vector3 outward = new() { [axis] = n % 2 == 1 ? 1 : -1 };
        return ([side, side | along, side | along | across, side | across], Vector3.Transform(outward, Turn));
    }
}
