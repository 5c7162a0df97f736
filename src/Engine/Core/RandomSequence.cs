namespace Varnholt.Engine;

/// <summary>A small seeded generator (SplitMix64) that gives the same numbers on every system and runtime.</summary>
public struct RandomSequence(long seed)
{
    private const int FloatBits = 24;

    private ulong state = (ulong)seed;

    /// <summary>A whole number below the upper end. An empty range gives <paramref name="min"/>.</summary>
    public int Range(int min, int maxExclusive)
    {
        long span = (long)maxExclusive - min;
        return span <= 0 ? min : (int)(min + (long)((Next() >> 32) * (ulong)span >> 32));
    }

    /// <summary>A number that may be either end.</summary>
    public float Range(float min, float max)
    {
        float t = (Next() >> (64 - FloatBits)) / (float)((1 << FloatBits) - 1);
        return Math.Clamp(min + (max - min) * t, Math.Min(min, max), Math.Max(min, max));
    }

    private ulong Next()
    {
        ulong z = state += 0x9E3779B97F4A7C15;
        z = (z ^ z >> 30) * 0xBF58476D1CE4E5B9;
        z = (z ^ z >> 27) * 0x94D049BB133111EB;
        return z ^ z >> 31;
    }
}
