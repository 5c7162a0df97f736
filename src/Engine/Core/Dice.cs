namespace Varnholt.Engine;

/// <summary>The one random generator of the game's rules.</summary>
public static class Dice
{
    private static State Held => GameContext.Current.Get<State>();

    public static void Seed(int seed) => Held.Sequence = new RandomSequence(seed);

    /// <inheritdoc cref="RandomSequence.Range(int, int)"/>
    public static int Range(int min, int maxExclusive) => Held.Sequence.Range(min, maxExclusive);

    /// <inheritdoc cref="RandomSequence.Range(float, float)"/>
    public static float Range(float min, float max) => Held.Sequence.Range(min, max);

    private sealed class State
    {
        public RandomSequence Sequence = new(0);
    }
}
