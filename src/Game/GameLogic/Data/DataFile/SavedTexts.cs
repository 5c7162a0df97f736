using System.Buffers;
using System.Text;
using System.Text.Json;
using Varnholt.Engine.Storage;

namespace GameLogic.Data;

/// <summary>
/// Writes a file's text into a buffer kept from one look to the next, and compares it with the bytes of the text last
/// stored under its key, so that a look at a game that has not changed makes no text: it allocates only the serializer's
/// own stack, a few hundred bytes for a file that holds records within records. A string is made only of a change.
/// </summary>
internal sealed class SavedTexts : IDisposable
{
    private readonly ArrayBufferWriter<byte> buffer = new();
    private readonly Utf8JsonWriter writer;
    private readonly Dictionary<string, StoredText> storedByKey = [];

    public SavedTexts() => writer = new Utf8JsonWriter(buffer, SaveJson.WriterOptions);

    public static SavedTexts Current => GameContext.Current.Get<SavedTexts>();

    /// <returns>The value's text when the key holds none or another, or null when it holds this one.</returns>
    public string? Changed<T>(string key, T value)
    {
        buffer.ResetWrittenCount();
        writer.Reset(buffer);
        SaveJson.Write(writer, value);
        writer.Flush();
        ReadOnlySpan<byte> written = buffer.WrittenSpan;
        if (Preferences.HasKey(key) && BytesOf(key).SequenceEqual(written))
            return null;

        string text = Encoding.UTF8.GetString(written);
        StoredOf(key).Keep(text, written);
        return text;
    }

    public void Dispose() => writer.Dispose();

    /// <summary>The bytes of what the key holds; anyone may have stored another text there since, as a load does.</summary>
    private ReadOnlySpan<byte> BytesOf(string key)
    {
        string text = Preferences.GetString(key);
        StoredText stored = StoredOf(key);
        if (!ReferenceEquals(stored.Text, text))
            stored.Keep(text);
        return stored.Bytes.WrittenSpan;
    }

    private StoredText StoredOf(string key)
    {
        if (!storedByKey.TryGetValue(key, out StoredText? stored))
            storedByKey[key] = stored = new StoredText();
        return stored;
    }

    /// <summary>A text and its bytes, in a buffer that is kept for the next text of its key.</summary>
    private sealed class StoredText
    {
        public string? Text { get; private set; }

        public ArrayBufferWriter<byte> Bytes { get; } = new();

        public void Keep(string text, ReadOnlySpan<byte> bytes)
        {
            Text = text;
            Bytes.ResetWrittenCount();
            Bytes.Write(bytes);
        }

        public void Keep(string text)
        {
            Text = text;
            Bytes.ResetWrittenCount();
            Bytes.Advance(Encoding.UTF8.GetBytes(text, Bytes.GetSpan(Encoding.UTF8.GetByteCount(text))));
        }
    }
}
