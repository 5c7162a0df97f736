/*
 * Parses the next JSON value whole, then picks the conversion by the requested type; single values
 * and array elements alike go through their text, so 5 and "5" both give 5.
 */
using System.Globalization;
using System.Text.Json;
using System.Text.Json.Serialization;

namespace GameFrame;

/// <summary>Reads an int, a bool or an array of either from JSON values of any kind, by way of their text. Read-only.</summary>
public sealed class TypeConverterStringToAny : JsonConverter<object>
{
    public override bool CanConvert(Type typeToConvert) => throw new NotImplementedException();

    public override void Write(Utf8JsonWriter writer, object value, JsonSerializerOptions options) =>
        throw new NotImplementedException();

    public override object? Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options)
    {
        JsonElement value = JsonElement.ParseValue(ref reader);
        if (typeToConvert == typeof(int))
            return ToInt(value);
        if (typeToConvert == typeof(bool))
            return ToBool(value);
        // EnumerateArray throws when the value is not a JSON array.
        if (typeToConvert == typeof(int[]))
            return value.EnumerateArray().Select(ToInt).ToArray();
        if (typeToConvert == typeof(bool[]))
            return value.EnumerateArray().Select(ToBool).ToArray();
        return null;
    }

    /// <summary>
    /// A JSON true has the text "True", hence the ignored case. Other text, such as "0" or "2",
    /// gives false instead of failing.
    /// </summary>
    public static bool ConvertInt2Bool(string text) => text == "1" || text.Equals("true", StringComparison.OrdinalIgnoreCase);

    /// <summary>
    /// Text that is not a whole number, such as "2.5", throws, and so does a number outside the
    /// range of int.
    /// </summary>
    private static int ToInt(JsonElement value) => int.Parse(value.ToString(), CultureInfo.InvariantCulture);

    private static bool ToBool(JsonElement value) => ConvertInt2Bool(value.ToString());
}
