/*
 * Loads a JSON array into a map by key and a list in file order, both filled by the constructor
 * and holding the same row objects. A derived table passes in how to take the key from a row, and
 * can build its own lookups on FindAll, PositionOf and IndexBy. Resolve is a separate, later step
 * because it needs the other tables.
 */
using System.Text.Json;

namespace GameLogic.Dictionary;

/// <summary>The rows of one file, in file order and by key. Nothing changes after the load.</summary>
public abstract class DicTable<TKey, TRow> : IDicTable
    where TKey : notnull
    where TRow : ConfigRecord
{
    private readonly Dictionary<TKey, TRow> dataMap = [];
    private readonly List<TRow> dataList = [];

    protected DicTable(JsonElement root, Func<TRow, TKey> keyOf)
    {
        if (root.ValueKind != JsonValueKind.Array)
            throw new TableFormatException("expected a list of rows");

        foreach (var json in root.EnumerateArray())
        {
            try
            {
                Add(RecordReader.Read<TRow>(json), keyOf);
            }
            catch (TableFormatException fault)
            {
                // The failing row is not in the list yet, so after two good rows the message says
                // row 3.
                throw fault.Within($"row {dataList.Count + 1}");
            }
        }
    }

    public IReadOnlyDictionary<TKey, TRow> DataMap => dataMap;
    public IReadOnlyList<TRow> DataList => dataList;
    IReadOnlyList<ConfigRecord> IDicTable.Rows => dataList;

    public TRow this[TKey key] => dataMap[key];

    public TRow Get(TKey key) => dataMap[key];

    public TRow? GetOrDefault(TKey key) => dataMap.GetValueOrDefault(key);

    /// <summary>
    /// A boxed int does not match an enum key, so it gives null even if the number is right.
    /// </summary>
    ConfigRecord? IDicTable.Find(object key) => key is TKey typed ? GetOrDefault(typed) : null;

    public void Resolve(IReadOnlyDictionary<string, IDicTable> tables) => dataList.ForEach(row => row.Resolve(tables));

    public void TranslateText(Func<string, string, string> translator) =>
        dataList.ForEach(row => row.TranslateText(translator));

    protected List<TRow> FindAll(Predicate<TRow> test) => dataList.FindAll(test);

    /// <summary>
    /// Compares by reference, because two records with equal fields count as equal; -1 when the row
    /// is not from this table.
    /// </summary>
    protected int PositionOf(TRow row) => dataList.FindIndex(other => ReferenceEquals(other, row));

    protected RowIndex<TBy, TRow> IndexBy<TBy>(Func<TRow, TBy> valueOf) => new(dataList.ToLookup(valueOf));

    private void Add(TRow row, Func<TRow, TKey> keyOf)
    {
        if (!dataMap.TryAdd(keyOf(row), row))
            throw new TableFormatException($"an earlier row already has the key {keyOf(row)}");
        dataList.Add(row);
    }
}
