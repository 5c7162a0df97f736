namespace Varnholt.Engine.Navigation;

/// <summary>
/// Picks the velocity nearest to the preferred one that lies within the top speed and within every half-plane.
/// </summary>
/// <remarks>
/// It is an incremental linear programme. The best velocity so far stays best until a half-plane forbids it; then the new best
/// lies on that half-plane's border, which is a problem in one dimension. In a crush no velocity satisfies them all. Then the
/// one with the least worst violation is wanted, and the same argument holds one level up: when a half-plane is violated more
/// than any so far, the answer lies where no earlier one is violated more than it, as far into it as possible.
/// </remarks>
internal static class VelocityChooser
{
    private const float Parallel = 1e-5f;

    /// <summary>The first <paramref name="hardCount"/> half-planes are walls, which hold even in a crush.</summary>
    public static Vector2 Choose(
        ReadOnlySpan<HalfPlane> planes, int hardCount, Vector2 preferred, float maxSpeed, Span<HalfPlane> scratch)
    {
        float speedSquared = preferred.LengthSquared();
        Vector2 best = speedSquared > maxSpeed * maxSpeed ? preferred * (maxSpeed / MathF.Sqrt(speedSquared)) : preferred;
        int satisfied = Satisfy(planes, preferred, isDirection: false, maxSpeed, ref best);
        return satisfied == planes.Length ? best : LeastBad(
            planes, hardCount, Math.Max(satisfied, hardCount), best, maxSpeed, scratch);
    }

    /// <summary>
    /// Returns how many half-planes were satisfied before one could not be. A direction is a wish to go as far as possible.
    /// </summary>
    private static int Satisfy(ReadOnlySpan<HalfPlane> planes, Vector2 wish, bool isDirection, float maxSpeed, ref Vector2 best)
    {
        float x = best.X, y = best.Y;
        int i = 0;
        for (; i < planes.Length; i++)
        {
            HalfPlane plane = planes[i];
            if (plane.Violation(x, y) <= 0f)
                continue;
            if (!TryBorderRange(plane, planes[..i], maxSpeed, out float least, out float most))
                break;

            float along = plane.NormalY * wish.X - plane.NormalX * wish.Y;
            along = isDirection ? (along > 0f ? most : least) : float.MinNative(float.MaxNative(along, least), most);
            x = plane.NormalX * plane.Offset + plane.NormalY * along;
            y = plane.NormalY * plane.Offset - plane.NormalX * along;
        }

        best = new Vector2(x, y);
        return i;
    }

    /// <summary>
    /// The stretch of a border, measured from its point nearest to zero, that the speed and the earlier planes allow.
    /// </summary>
    private static bool TryBorderRange(
        HalfPlane border, ReadOnlySpan<HalfPlane> earlier, float maxSpeed, out float least, out float most)
    {
        float halfChordSquared = maxSpeed * maxSpeed - border.Offset * border.Offset;
        (least, most) = (0f, 0f);
        if (halfChordSquared < 0f)
            return false;

        float high = MathF.Sqrt(halfChordSquared), low = -high;
        float footX = border.NormalX * border.Offset, footY = border.NormalY * border.Offset;
        foreach (ref readonly HalfPlane other in earlier)
        {
            float gain = other.NormalX * border.NormalY - other.NormalY * border.NormalX;
            float lack = other.Violation(footX, footY);
            if (Math.Abs(gain) <= Parallel)
            {
                if (lack > 0f)
                    return false;
                continue;
            }

            // Which end the plane bounds is a coin toss, so an infinity stands in for the branch.
            float bound = lack / gain, side = gain * float.PositiveInfinity;
            low = float.MaxNative(low, float.MinNative(bound, side));
            high = float.MinNative(high, float.MaxNative(bound, side));
        }

        (least, most) = (low, high);
        return low <= high;
    }

    private static Vector2 LeastBad(
        ReadOnlySpan<HalfPlane> planes, int hardCount, int first, Vector2 best, float maxSpeed, Span<HalfPlane> scratch)
    {
        planes[..hardCount].CopyTo(scratch);
        float worst = 0f;
        for (int i = first; i < planes.Length; i++)
        {
            HalfPlane plane = planes[i];
            if (plane.Violation(best.X, best.Y) <= worst)
                continue;

            int count = hardCount + ListNoWorseThan(plane, planes[hardCount..i], scratch[hardCount..]);
            var inward = new Vector2(plane.NormalX, plane.NormalY);
            Vector2 candidate = inward * maxSpeed;

            // The velocity so far satisfies all of these, so only rounding can make it fail.
            if (Satisfy(scratch[..count], inward, isDirection: true, maxSpeed, ref candidate) == count)
                best = candidate;
            worst = plane.Violation(best.X, best.Y);
        }

        return best;
    }

    /// <summary>For each other half-plane, the velocities that violate it no more than they violate this one.</summary>
    private static int ListNoWorseThan(HalfPlane plane, ReadOnlySpan<HalfPlane> others, Span<HalfPlane> result)
    {
        int count = 0;
        foreach (ref readonly HalfPlane other in others)
        {
            float x = other.NormalX - plane.NormalX, y = other.NormalY - plane.NormalY;
            float length = MathF.Sqrt(x * x + y * y);
            if (length <= Parallel)
                continue;

            float scale = 1f / length;
            result[count++] = new HalfPlane(x * scale, y * scale, (other.Offset - plane.Offset) * scale);
        }

        return count;
    }
}
