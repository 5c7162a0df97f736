namespace GameLogic.Logic;

/// <summary>The kinds of roll that the battle rules make.</summary>
internal static class BattleDice
{
    /// <summary>A whole number from 0 to 99.</summary>
    public static int Percent() => Dice.Range(0, 100);

    /// <summary>Whether a chance in percent comes up; no chance costs no draw.</summary>
    public static bool Chance(float percent) => percent > 0 && percent > Percent();

    /// <summary>Whether a rating wins against its counter-rating, as often as its share of the two.</summary>
    public static bool Beats(float rating, float counter) => Dice.Range(0f, 1f) < rating / (rating + counter);

    public static T Pick<T>(List<T> items) => items[Dice.Range(0, items.Count)];

    public static T Pick<T>(Roster<T> items)
        where T : class => items[Dice.Range(0, items.Count)];

    /// <summary>Draws an index from the running totals of a list of weights; -1 when nothing has weight.</summary>
    public static int Weighted(List<int> runningTotals, int total)
    {
        if (total <= 0)
            return -1;

        var draw = Dice.Range(0, total);
        for (var i = 0; i < runningTotals.Count; i++)
        {
            if (runningTotals[i] > draw)
                return i;
        }

        return -1;
    }

    /// <summary>Refills <paramref name="runningTotals"/> from the weights and returns their sum.</summary>
    public static int Accumulate(IEnumerable<int> weights, List<int> runningTotals)
    {
        runningTotals.Clear();
        var total = 0;
        foreach (var weight in weights)
            runningTotals.Add(total += weight);

        return total;
    }
}
