namespace GameLogic.Logic;

/// <summary>Grid cells counted with their repeats: a cell that two buildings share stays until both give it up.</summary>
public sealed class CellTally
{
    // Kept by cell rather than key, so that a walker can ask about a cell without spelling its key.
    private readonly Dictionary<GridCell, int> counts = [];

    public bool IsEmpty => counts.Count == 0;

    public bool Contains(string cell) => GridCell.TryParse(cell, out var parsed) && Contains(parsed);

    public bool Contains(GridCell cell) => counts.ContainsKey(cell);

    public void Add(List<string> cells)
    {
        foreach (var key in cells)
        {
            var cell = GridCell.Parse(key);
            counts[cell] = counts.GetValueOrDefault(cell) + 1;
        }
    }

    public void Remove(List<string> cells)
    {
        foreach (var key in cells)
        {
            var cell = GridCell.Parse(key);
            if (counts.Remove(cell, out var count) && count > 1)
                counts[cell] = count - 1;
        }
    }

    public void Clear() => counts.Clear();
}
