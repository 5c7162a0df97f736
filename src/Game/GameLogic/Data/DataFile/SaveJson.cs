using System.Buffers;
using System.Collections;
using System.Globalization;
using System.Reflection;
using System.Text;
using System.Text.Json;
using System.Text.Json.Serialization;
using System.Text.Json.Serialization.Metadata;

namespace GameLogic.Data;

/// <summary>
/// The saved form: public fields in declaration order, no whitespace, "1.0" for floats, text unescaped. The serializer's
/// contract of each saved type is also the list of what a save must hold: a field that the game writes is damage when a
/// save of a version that wrote it lacks it, and so is a null where the field's type allows none.
/// </summary>
internal static class SaveJson
{
    // The writer refuses a null where the reader would refuse one, so that every save it writes reads back.
    private static readonly JsonSerializerOptions Writing = Create(saved: null);
    private static readonly Dictionary<Version, JsonSerializerOptions> ReadingBySaved = [];
    private static readonly Lock Making = new();

    /// <summary>What the serializer itself would write with, so that a text written through a kept writer is the same.</summary>
    public static JsonWriterOptions WriterOptions => new()
    {
        Encoder = Writing.Encoder,
        Indented = Writing.WriteIndented,
        SkipValidation = true,
    };

    /// <summary>Writes the value's text into a writer that the caller has set up.</summary>
    public static void Write<T>(Utf8JsonWriter writer, T value) => JsonSerializer.Serialize(writer, value, Writing);

    /// <param name="saved">The version that wrote the text; null when it cannot be told, which counts as older than any.</param>
    /// <exception cref="InvalidDataException">The text is no JSON of the type, lacks a field that its version wrote, or
    /// holds a null where the game writes none.</exception>
    public static T? Read<T>(string text, Version? saved)
    {
        try
        {
            return JsonSerializer.Deserialize<T>(text, ReadingOf(saved));
        }
        catch (Exception error) when (error is JsonException or ArgumentException)
        {
            throw new InvalidDataException(error.Message, error);
        }
    }

    /// <summary>The fields that the game writes for a saved type, in the order it writes them.</summary>
    public static IReadOnlyList<SavedField> FieldsOf(Type type) =>
    [
        .. Writing.GetTypeInfo(type).Properties.Select(field =>
            new SavedField(field.Name, field.PropertyType, field.IsGetNullable, SinceOf(field))),
    ];

    /// <summary>The type of the entries of a saved list, or null for a type that is no list.</summary>
    public static Type? EntryOf(Type type) => Writing.GetTypeInfo(type).ElementType;

    /// <summary>The saves of each version are read by options of their own, which require the fields that it wrote.</summary>
    private static JsonSerializerOptions ReadingOf(Version? saved)
    {
        if (saved is null)
            return Writing;
        lock (Making)
        {
            if (!ReadingBySaved.TryGetValue(saved, out JsonSerializerOptions? options))
                ReadingBySaved[saved] = options = Create(saved);
            return options;
        }
    }

    /// <param name="saved">The version whose fields a read requires, or null to require none.</param>
    private static JsonSerializerOptions Create(Version? saved) => new()
    {
        IncludeFields = true,
        PropertyNameCaseInsensitive = true,
        AllowTrailingCommas = true,
        ReadCommentHandling = JsonCommentHandling.Skip,
        RespectNullableAnnotations = true,
        Converters = { new FloatConverter(), new TextConverter() },
        TypeInfoResolver = new DefaultJsonTypeInfoResolver { Modifiers = { type => KeepOnlyFields(type, saved) } },
    };

    private static void KeepOnlyFields(JsonTypeInfo type, Version? saved)
    {
        for (int i = type.Properties.Count - 1; i >= 0; i--)
        {
            JsonPropertyInfo field = type.Properties[i];
            if (field.AttributeProvider is not FieldInfo)
            {
                type.Properties.RemoveAt(i);
                continue;
            }

            // An unknown name where a known one is missing, as one flipped bit makes, is caught here too.
            bool isWritten = saved is not null && SinceOf(field) <= saved;
            field.IsRequired = isWritten;
            if (!field.PropertyType.IsValueType)
                GuardAgainstNull(field, keepsDefault: !isWritten && !field.IsSetNullable);
        }
    }

    private static Version SinceOf(JsonPropertyInfo field) =>
        (field.AttributeProvider as FieldInfo)?.GetCustomAttribute<SavedSinceAttribute>()?.Version ?? VersionRule.FirstReadable;

    /// <summary>
    /// The serializer refuses a null where the field's type allows none. Where the version that wrote the text did not
    /// write the field, what it holds there is no damage, and a null keeps the default. A null inside a list is damage.
    /// </summary>
    private static void GuardAgainstNull(JsonPropertyInfo field, bool keepsDefault)
    {
        Action<object, object?> set = field.Set!;
        field.IsSetNullable |= keepsDefault;
        field.Set = (owner, value) =>
        {
            if (value is IList list && list.Cast<object?>().Contains(null))
                throw new JsonException($"{field.Name} holds a null entry.");
            if (value is not null || !keepsDefault)
                set(owner, value);
        };
    }

    private sealed class FloatConverter : JsonConverter<float>
    {
        /// <summary>Room for the longest float, "-1.17549435E-38", with some to spare.</summary>
        private const int MaxChars = 32;

        /// <summary>Marks a whole number as a float.</summary>
        private const string WholeMark = ".0";

        public override float Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options) =>
            reader.GetSingle() is var value && float.IsFinite(value) ? value : throw new JsonException("A number is too large.");

        public override void Write(Utf8JsonWriter writer, float value, JsonSerializerOptions options)
        {
            // JSON has no NaN or infinity, and one stray timer must not cost the player the save.
            float finite = float.IsNaN(value) ? 0 : Math.Clamp(value, float.MinValue, float.MaxValue);
            Span<char> digits = stackalloc char[MaxChars];
            _ = finite.TryFormat(digits, out int length, provider: CultureInfo.InvariantCulture);
            digits = digits[..length];
            if (digits.Contains('.'))
            {
                writer.WriteRawValue(digits, skipInputValidation: true);
                return;
            }

            int point = digits.IndexOf('E') is >= 0 and var exponent ? exponent : length;
            Span<char> text = stackalloc char[MaxChars + WholeMark.Length];
            digits[..point].CopyTo(text);
            WholeMark.CopyTo(text[point..]);
            digits[point..].CopyTo(text[(point + WholeMark.Length)..]);
            writer.WriteRawValue(text[..(length + WholeMark.Length)], skipInputValidation: true);
        }
    }

    /// <summary>Even the most relaxed stock encoder escapes rare characters and the ideographic space.</summary>
    private sealed class TextConverter : JsonConverter<string>
    {
        /// <summary>What must be escaped: the quote, the backslash and the control characters.</summary>
        private static readonly SearchValues<char> Escaped =
            SearchValues.Create("\"\\\u0000\u0001\u0002\u0003\u0004\u0005\u0006\u0007\b\t\n\u000B\f\r\u000E\u000F" +
                "\u0010\u0011\u0012\u0013\u0014\u0015\u0016\u0017\u0018\u0019\u001A\u001B\u001C\u001D\u001E\u001F");

        public override string? Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options) =>
            reader.GetString();

        public override void Write(Utf8JsonWriter writer, string value, JsonSerializerOptions options)
        {
            if (value.AsSpan().ContainsAny(Escaped))
                WriteEscaped(writer, value);
            else
                WritePlain(writer, value);
        }

        /// <summary>Most texts need no escape, and are written through a pooled buffer, so that saving them allocates nothing.</summary>
        private static void WritePlain(Utf8JsonWriter writer, string value)
        {
            byte[] buffer = ArrayPool<byte>.Shared.Rent(Encoding.UTF8.GetMaxByteCount(value.Length) + 2);
            buffer[0] = (byte)'"';
            int length = Encoding.UTF8.GetBytes(value, buffer.AsSpan(1)) + 1;
            buffer[length++] = (byte)'"';
            writer.WriteRawValue(buffer.AsSpan(0, length), skipInputValidation: true);
            ArrayPool<byte>.Shared.Return(buffer);
        }

        private static void WriteEscaped(Utf8JsonWriter writer, string value)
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
