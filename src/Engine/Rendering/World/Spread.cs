/*
 * Holds the range from which each particle draws its own value, and reads it from the JSON of an
 * asset.
 */
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Varnholt.Engine.Rendering;

/// <summary>A number that differs from particle to particle, written as one number or as [least, most].</summary>
[JsonConverter(typeof(Reader))]
public readonly record struct Spread(float Least, float Most)
{
    public static implicit operator Spread(float value) => new(value, value);

    /// <summary>
    /// Takes one number from the noise even when both ends are equal, so widening a fixed value
    /// leaves the particle's later draws as they were.
    /// </summary>
    public float Draw(ref Noise noise) => float.Lerp(Least, Most, noise.Next());

    private sealed class Reader : JsonConverter<Spread>
    {
        public override Spread Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options)
        {
            if (reader.TokenType == JsonTokenType.Number)
                return reader.GetSingle();
            // Null or an array of any other length ends in the exception. The order is not
            // checked: [3, 1] covers the same range as [1, 3].
            return JsonSerializer.Deserialize<float[]>(ref reader, options) is [float least, float most]
                ? new Spread(least, most)
                : throw new JsonException("A spread is one number or [least, most].");
        }

        public override void Write(Utf8JsonWriter writer, Spread value, JsonSerializerOptions options) =>
            throw new NotSupportedException("Assets are only read.");
    }
}
