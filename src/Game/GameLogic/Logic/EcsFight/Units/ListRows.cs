namespace GameLogic.Logic;

/// <summary>The table rows of a list of units, one for one, so that a pass can read a unit's row by its place in the list.</summary>
internal readonly ref struct ListRows
{
    private readonly ReadOnlySpan<int> rows;
    private readonly UnitTable? table;

    public ListRows(ReadOnlySpan<int> rows, UnitTable? table)
    {
        this.rows = rows;
        this.table = table;
    }

    /// <summary>Whether the list's unit at the index has a row; one without is read from its record.</summary>
    public bool Has(int index) => index < rows.Length && rows[index] >= 0;

    public ref UnitRow this[int index] => ref table![rows[index]];
}
