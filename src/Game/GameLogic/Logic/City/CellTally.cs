namespace GameLogic.Logic;

/// <summary>Grid cells counted with their repeats: a cell that two buildings share stays until both give it up.</summary>
public sealed class CellTally
{
    private readonly Dictionary<string, int> counts = [];

    public bool IsEmpty => counts.Count == 0;

    public bool Contains(string cell) => counts.ContainsKey(cell);

    public void Add(List<string> cells)
    {
        foreach (var cell in cells)
            counts[cell] = counts.GetValueOrDefault(cell) + 1;
    }

    public void Remove(List<string> cells)
    {
        foreach (var cell in cells)
        {
            if (counts.Remove(cell, out var count) && count > 1)
                counts[cell] = count - 1;
        }
    }

    public void Clear() => counts.Clear();
}
