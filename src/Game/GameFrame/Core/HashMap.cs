namespace GameFrame;

/// <summary>A map that keeps its entries in the order they were last added.</summary>
public sealed class HashMap<TKey, TValue> where TKey : notnull where TValue : class
{
    private readonly OrderedDictionary<TKey, TValue> entries = [];

    public IReadOnlyList<TKey> keys => entries.Keys;

    public IReadOnlyList<TValue> values => entries.Values;

    public int Count => entries.Count;

    /// <summary>Adds the entry at the end, in place of any entry with an equal key.</summary>
    public void AddValueByKey(TKey key, TValue value)
    {
        entries.Remove(key);
        entries.Add(key, value);
    }

    public void RemoveValueByKey(TKey key) => entries.Remove(key);

    public TValue? GetValueByKey(TKey key) => entries.GetValueOrDefault(key);

    public TValue? GetValueByIndex(int index) => index < Count ? entries.GetAt(index).Value : null;

    public void Clear() => entries.Clear();
}
