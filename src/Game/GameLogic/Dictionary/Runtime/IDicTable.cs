namespace GameLogic.Dictionary;

/// <summary>A table, whatever its key and record.</summary>
public interface IDicTable
{
    IReadOnlyList<ConfigRecord> Rows { get; }

    /// <summary>The row with this key; null when there is none or the key is of another type.</summary>
    ConfigRecord? Find(object key);

    void Resolve(IReadOnlyDictionary<string, IDicTable> tables);

    void TranslateText(Func<string, string, string> translator);
}
