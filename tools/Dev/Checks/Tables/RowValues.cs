namespace Varnholt.Dev.Checks.Tables;

/// <summary>Walks the values of a row, whatever its type.</summary>
internal static class RowValues
{
    /// <summary>
    /// Every value in a record, its lists and its beans, each with the key of the record's field that holds it.
    /// </summary>
    public static IEnumerable<(string Key, object? Value)> Of(ConfigRecord record) => RecordSchema.Of(record.GetType()).Fields
        .SelectMany(field => Within(field.ValueIn(record)).Select(value => (field.Key, value)));

    private static IEnumerable<object?> Within(object? value) => value switch
    {
        ConfigRecord bean => [bean, .. Of(bean).Select(inner => inner.Value)],
        Array list => [list, .. list.Cast<object>().SelectMany(Within)],
        _ => [value],
    };
}
