namespace GameLogic.Logic;

/// <summary>
/// One force's units by grid cell. They lie in a single array sorted by cell, so a run of cells is one span. The sort waits for
/// the first search, which between levels never comes.
/// </summary>
internal sealed class CellIndex(int cellCount)
{
    private readonly List<(int Cell, IEcsUnitVo Unit)> filed = [];
    private readonly int[] starts = new int[cellCount + 1];
    private IEcsUnitVo[] sorted = [];
    private bool isSorted;

    public void Clear()
    {
        filed.Clear();
        isSorted = false;
    }

    public void Add(int cell, IEcsUnitVo unit)
    {
        filed.Add((cell, unit));
        isSorted = false;
    }

    /// <summary>The units of a run of cells, cell by cell and within a cell in the order they were added.</summary>
    public ReadOnlySpan<IEcsUnitVo> In(int firstCell, int count)
    {
        if (!isSorted)
            Sort();

        var start = starts[firstCell];
        return new ReadOnlySpan<IEcsUnitVo>(sorted, start, starts[firstCell + count] - start);
    }

    private void Sort()
    {
        if (sorted.Length < filed.Count)
            sorted = new IEcsUnitVo[filed.Capacity];

        Array.Clear(starts);
        foreach (var (cell, _) in filed)
            starts[cell]++;

        for (var cell = 1; cell < starts.Length; cell++)
            starts[cell] += starts[cell - 1];

        // Each entry now marks its cell's end; filling backwards moves it to the start and keeps the order.
        var target = sorted.AsSpan();
        for (var i = filed.Count - 1; i >= 0; i--)
            target[--starts[filed[i].Cell]] = filed[i].Unit;

        isSorted = true;
    }
}
