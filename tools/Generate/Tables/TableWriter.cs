/*
 * Writes a table by walking each record's schema and recursing through its values.
 */
using System.Collections;
using System.Globalization;
using System.Text.Encodings.Web;
using System.Text.Json;

namespace Varnholt.Generate.Tables;

/// <summary>Writes records as JSON, one row a line, so that a change of balance reads well in a diff.</summary>
internal static class TableWriter
{
    private static readonly JsonSerializerOptions Readable = new() { Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping };

    public static string Write(IEnumerable<ConfigRecord> rows) => $"[\n{string.Join(",\n", rows.Select(Json))}\n]\n";

    /// <summary>
    /// A string is also an IEnumerable and would otherwise become a list of characters. Null falls
    /// through to the serializer and is written as null.
    /// </summary>
    private static string Json(object? value) => value switch
    {
        ConfigRecord record => $"{{{string.Join(',', Members(record))}}}",
        Enum id => Convert.ToInt32(id, CultureInfo.InvariantCulture).ToString(CultureInfo.InvariantCulture),
        IEnumerable list and not string => $"[{string.Join(',', list.Cast<object>().Select(Json))}]",
        _ => JsonSerializer.Serialize(value, Readable),
    };

    /// <summary>
    /// Keys and their order come from the schema.
    /// </summary>
    private static IEnumerable<string> Members(ConfigRecord record) =>
        RecordSchema.Of(record.GetType()).Fields.Select(field => $"\"{field.Key}\":{Json(field.ValueIn(record))}");
}
