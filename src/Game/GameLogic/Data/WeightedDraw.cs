namespace GameLogic.Data;

/// <summary>Weighted random choice by running sums in list order.</summary>
internal static class WeightedDraw
{
    /// <summary>An entry chosen in proportion to its weight; null when nothing has any.</summary>
    public static T? Pick<T>(IReadOnlyList<T> entries, Func<T, int> weightOf)
        where T : class =>
        FirstAbove(entries, weightOf, Roll(entries, weightOf));

    /// <summary>A number from 0 to just below the total weight; 0 when that is 0.</summary>
    public static int Roll<T>(IReadOnlyList<T> entries, Func<T, int> weightOf)
    {
        int total = entries.Sum(weightOf);
        return total > 0 ? Dice.Range(0, total) : 0;
    }

    public static T? FirstAbove<T, TWeight>(IReadOnlyList<T> entries, Func<T, TWeight> weightOf, TWeight roll)
        where T : class
        where TWeight : INumber<TWeight>
    {
        TWeight sum = TWeight.Zero;
        foreach (T entry in entries)
        {
            sum += weightOf(entry);
            if (sum > roll)
                return entry;
        }

        return null;
    }
}
