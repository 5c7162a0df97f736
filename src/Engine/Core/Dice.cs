namespace Varnholt.Engine;

/// <summary>The one random generator of the game's rules.</summary>
public static class Dice
{
    private static RandomSequence sequence;

    static Dice() => ProcessState.OnReset(() => Seed(0));

    public static void Seed(int seed) => sequence = new RandomSequence(seed);

    /// <inheritdoc cref="RandomSequence.Range(int, int)"/>
    public static int Range(int min, int maxExclusive) => sequence.Range(min, maxExclusive);

    /// <inheritdoc cref="RandomSequence.Range(float, float)"/>
    public static float Range(float min, float max) => sequence.Range(min, max);
}
