/*
 * Turns a JSON object into a record by walking the fields of its RecordSchema, reading each by its
 * declared type and passing the values to the constructor. ReadRecord, ReadField, ReadValue and
 * ReadList call one another, so beans and lists may nest. A mismatch throws in Expect, and each
 * ReadField on the way out puts its key in front of the message.
 */
using System.Text.Json;

namespace GameLogic.Dictionary;

/// <summary>Reads any record from JSON, strictly: every field must be there and of its own kind.</summary>
public static class RecordReader
{
    public static T Read<T>(JsonElement json)
        where T : ConfigRecord => (T)ReadRecord(typeof(T), json);

    private static object ReadRecord(Type type, JsonElement json)
    {
        Expect(json.ValueKind == JsonValueKind.Object, "an object", json);
        var schema = RecordSchema.Of(type);
        var values = new object?[schema.Fields.Count];
        for (var i = 0; i < values.Length; i++)
            values[i] = ReadField(schema.Fields[i], json);
        return schema.Create(values);
    }

    private static object? ReadField(RecordField field, JsonElement owner)
    {
        // A missing key leaves json Undefined, which the readers refuse as "nothing", except that
        // a long? becomes null.
        owner.TryGetProperty(field.Key, out var json);
        try
        {
            return ReadValue(field.Type, json);
        }
        catch (TableFormatException fault)
        {
            throw fault.Within($"key \"{field.Key}\"");
        }
    }

    /// <summary>
    /// The order matters: long? is itself generic and would be taken for a list further down. An
    /// enum is read as a whole number, and ToObject does not check that a member has it.
    /// </summary>
    private static object? ReadValue(Type type, JsonElement json) => type switch
    {
        _ when type == typeof(int) => ReadInt(json),
        _ when type == typeof(float) => Expect(json.ValueKind == JsonValueKind.Number, "a number", json).GetSingle(),
        _ when type == typeof(string) => Expect(json.ValueKind == JsonValueKind.String, "a text", json).GetString(),
        _ when type == typeof(bool) => ReadBool(json),
        _ when type == typeof(long?) => ReadOptionalLong(json),
        { IsEnum: true } => Enum.ToObject(type, ReadInt(json)),
        { IsGenericType: true } => ReadList(type.GenericTypeArguments[0], json),
        _ => ReadRecord(type, json),
    };

    /// <summary>
    /// The kind is tested first because TryGetInt32 throws on anything but a number; 1.5 and
    /// 3000000000 are refused.
    /// </summary>
    private static int ReadInt(JsonElement json) =>
        Expect(json.ValueKind == JsonValueKind.Number && json.TryGetInt32(out _), "a whole number", json).GetInt32();

    private static bool ReadBool(JsonElement json) =>
        Expect(json.ValueKind is JsonValueKind.True or JsonValueKind.False, "true or false", json).GetBoolean();

    private static long? ReadOptionalLong(JsonElement json) => json.ValueKind is JsonValueKind.Undefined or JsonValueKind.Null
        ? null
        : Expect(json.ValueKind == JsonValueKind.Number && json.TryGetInt64(out _), "a whole number", json).GetInt64();

    /// <summary>
    /// Makes an array of the exact element type, so the field must be declared as something such an
    /// array can be assigned to.
    /// </summary>
    private static Array ReadList(Type elementType, JsonElement json)
    {
        Expect(json.ValueKind == JsonValueKind.Array, "a list", json);
        var list = Array.CreateInstance(elementType, json.GetArrayLength());
        var index = 0;
        foreach (var element in json.EnumerateArray())
            list.SetValue(ReadValue(elementType, element), index++);
        return list;
    }

    /// <summary>
    /// Undefined is handled apart because GetRawText throws on it.
    /// </summary>
    private static JsonElement Expect(bool isRight, string wanted, JsonElement json) => isRight
        ? json
        : throw new TableFormatException(
            $"expected {wanted}, found {(json.ValueKind == JsonValueKind.Undefined ? "nothing" : json.GetRawText())}");
}
