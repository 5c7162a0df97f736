/*
 * Turns an asset's JSON into typed objects under one shared set of options. Read fetches the text
 * through AssetFiles and deserializes it, with vectors and colours going through
 * ReadOnlyConverter. A malformed vector climbs as FormatException, then JsonException, and leaves
 * Read as an AssetException naming the asset.
 */
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Varnholt.Engine.Assets;

/// <summary>
/// The JSON of hand-written assets: comments allowed, unknown members refused, vectors as arrays, colours as text.
/// </summary>
public static class AssetJson
{
    public static JsonSerializerOptions Options { get; } = new()
    {
        PropertyNameCaseInsensitive = true,
        IncludeFields = true,
        AllowTrailingCommas = true,
        ReadCommentHandling = JsonCommentHandling.Skip,
        UnmappedMemberHandling = JsonUnmappedMemberHandling.Disallow,
        Converters =
        {
            new JsonStringEnumConverter(),
            new ReadOnlyConverter<Vector2>(value => new Vector2(Numbers(value, 2))),
            new ReadOnlyConverter<Vector3>(value => new Vector3(Numbers(value, 3))),
            new ReadOnlyConverter<Rgba>(value => Rgba.Parse(value.ToString())),
        },
    };

    public static T Read<T>(string path)
    {
        try
        {
            // The text "null" can deserialize to null without an error, so it is thrown here to
            // leave by the same catch as broken JSON. A missing file already throws
            // AssetException, which passes that catch untouched.
            return JsonSerializer.Deserialize<T>(AssetFiles.ReadText(path), Options) ?? throw new JsonException("It holds null.");
        }
        catch (JsonException error)
        {
            throw new AssetException(path, error.Message, error);
        }
    }

    /// <summary>
    /// The count must match exactly: for a Vector3, [1, 2, 3] passes, while [1, 2] throws.
    /// </summary>
    private static float[] Numbers(JsonElement value, int count) =>
        value.ValueKind == JsonValueKind.Array && value.GetArrayLength() == count
            ? [.. value.EnumerateArray().Select(number => number.GetSingle())]
            : throw new FormatException($"{value} is not a list of {count} numbers.");

    private sealed class ReadOnlyConverter<T>(Func<JsonElement, T> convert) : JsonConverter<T>
    {
        public override T Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options)
        {
            try
            {
                // ParseValue consumes the whole value, leaving the reader on its last token, as
                // the serializer requires of a converter.
                return convert(JsonElement.ParseValue(ref reader));
            }
            catch (FormatException error)
            {
                throw new JsonException(error.Message, error);
            }
        }

        public override void Write(Utf8JsonWriter writer, T value, JsonSerializerOptions options) =>
            throw new NotSupportedException("Assets are only read.");
    }
}
