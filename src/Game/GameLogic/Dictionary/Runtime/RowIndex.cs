namespace GameLogic.Dictionary;

/// <summary>Rows grouped by a column. It answers as a scan in file order would.</summary>
public sealed class RowIndex<TBy, TRow>(ILookup<TBy, TRow> groups)
    where TRow : class
{
    public TRow? First(TBy value) => groups[value].FirstOrDefault();

    /// <summary>A new list, which the caller may change.</summary>
    public List<TRow> All(TBy value) => [.. groups[value]];
}
