namespace GameFrame;

/// <summary>Lists the arrangements and the choices of an array's elements.</summary>
public static class PermutationAndCombination<T>
{
    public static void Swap(ref T a, ref T b) => (a, b) = (b, a);

    /// <summary>Copies of the array with an inclusive range in every order; null when the range leaves the array.</summary>
    public static List<T[]>? GetPermutation(T[] t, int startIndex, int endIndex)
    {
        if (startIndex < 0 || endIndex > t.Length - 1)
            return null;

        List<T[]> found = [];
        Arrange(t, startIndex, endIndex, found);
        return found;
    }

    public static List<T[]> GetPermutation(T[] t) => GetPermutation(t, 0, t.Length - 1)!;

    /// <summary>Every arrangement of every choice of <paramref name="n"/> elements; null when there are fewer.</summary>
    public static List<T[]>? GetPermutation(T[] t, int n) => GetCombination(t, n)?.SelectMany(c => GetPermutation(c)).ToList();

    /// <summary>Every choice of <paramref name="n"/> elements, the last ones first; null when there are fewer.</summary>
    public static List<T[]>? GetCombination(T[] t, int n)
    {
        ArgumentOutOfRangeException.ThrowIfLessThan(n, 1);
        if (n > t.Length)
            return null;

        List<T[]> found = [];
        Choose(t, t.Length - 1, new T[n], n - 1, found);
        return found;
    }

    private static void Arrange(T[] items, int first, int last, List<T[]> found)
    {
        if (first == last)
        {
            found.Add([.. items]);
            return;
        }

        for (int i = first; i <= last; i++)
        {
            Swap(ref items[first], ref items[i]);
            Arrange(items, first + 1, last, found);
            Swap(ref items[first], ref items[i]);
        }
    }

    private static void Choose(T[] items, int highest, T[] chosen, int slot, List<T[]> found)
    {
        for (int i = highest; i >= slot; i--)
        {
            chosen[slot] = items[i];
            if (slot == 0)
                found.Add([.. chosen]);
            else
                Choose(items, i - 1, chosen, slot - 1, found);
        }
    }
}
