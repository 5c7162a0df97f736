using System.Collections;
using System.Globalization;
using System.Reflection;
using System.Text;
using System.Text.Json;
using System.Text.Json.Serialization;
using System.Text.Json.Serialization.Metadata;

namespace GameLogic.Data;

/// <summary>The saved form: public fields in declaration order, no whitespace, "1.0" for floats, text unescaped.</summary>
internal static class SaveJson
{
    private static readonly JsonSerializerOptions Options = new()
    {
        IncludeFields = true,
        PropertyNameCaseInsensitive = true,
        AllowTrailingCommas = true,
        ReadCommentHandling = JsonCommentHandling.Skip,
        Converters = { new FloatConverter(), new TextConverter() },
        TypeInfoResolver = new DefaultJsonTypeInfoResolver { Modifiers = { KeepOnlyFields } },
    };

    public static string Write<T>(T value) => JsonSerializer.Serialize(value, Options);

    public static T? Read<T>(string text)
    {
        try
        {
            return JsonSerializer.Deserialize<T>(text, Options);
        }
        catch (Exception error) when (error is JsonException or ArgumentException)
        {
            throw new InvalidDataException(error.Message, error);
        }
    }

    private static void KeepOnlyFields(JsonTypeInfo type)
    {
        for (int i = type.Properties.Count - 1; i >= 0; i--)
        {
            if (type.Properties[i].AttributeProvider is not FieldInfo)
                type.Properties.RemoveAt(i);
            else if (!type.Properties[i].PropertyType.IsValueType)
                GuardAgainstNull(type.Properties[i]);
        }
    }

    /// <summary>A null where the code expects a list or a text keeps the default; a null inside a list is damage.</summary>
    private static void GuardAgainstNull(JsonPropertyInfo field)
    {
        Action<object, object?> set = field.Set!;
        field.Set = (owner, value) =>
        {
            if (value is IList list && list.Cast<object?>().Contains(null))
                throw new JsonException($"{field.Name} holds a null entry.");
            if (value is not null || field.IsSetNullable)
                set(owner, value);
        };
    }

    private sealed class FloatConverter : JsonConverter<float>
    {
        public override float Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options) =>
            reader.GetSingle() is var value && float.IsFinite(value) ? value : throw new JsonException("A number is too large.");

        public override void Write(Utf8JsonWriter writer, float value, JsonSerializerOptions options)
        {
            // JSON has no NaN or infinity, and one stray timer must not cost the player the save.
            float finite = float.IsNaN(value) ? 0 : Math.Clamp(value, float.MinValue, float.MaxValue);
            string text = finite.ToString(CultureInfo.InvariantCulture);
            if (!text.Contains('.'))
                text = text.Insert(text.IndexOf('E') is >= 0 and var exponent ? exponent : text.Length, ".0");
            writer.WriteRawValue(text, skipInputValidation: true);
        }
    }

    /// <summary>Even the most relaxed stock encoder escapes rare characters and the ideographic space.</summary>
    private sealed class TextConverter : JsonConverter<string>
    {
        public override string? Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options) =>
            reader.GetString();

        public override void Write(Utf8JsonWriter writer, string value, JsonSerializerOptions options)
        {
            var text = new StringBuilder("\"");
            foreach (char character in value)
            {
                _ = character switch
                {
                    '"' or '\\' => text.Append('\\').Append(character),
                    < ' ' => text.Append(JsonEncodedText.Encode([character]).Value),
                    _ => text.Append(character),
                };
            }

            writer.WriteRawValue(Encoding.UTF8.GetBytes(text.Append('"').ToString()), skipInputValidation: true);
        }
    }
}
