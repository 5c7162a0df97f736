using System.Text.Encodings.Web;
using System.Text.Json;

namespace Varnholt.Engine.Storage;

/// <summary>
/// The preferences as one JSON file, with the snapshot before it beside it. Wherever a save is cut short, one of the two is
/// whole.
/// </summary>
public sealed class FilePreferenceStore(string folder, IDisk disk) : IPreferenceStore
{
    public const string FileName = "save.json";

    private static readonly JsonWriterOptions Readable =
        new() { Indented = true, Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping };

    private readonly string current = Path.Combine(folder, FileName);
    private readonly string previous = Path.Combine(folder, "save.previous.json");
    private readonly string temporary = Path.Combine(folder, "save.tmp");
    private readonly List<string> setAside = [];

    public FilePreferenceStore(string folder)
        : this(folder, new RealDisk())
    {
    }

    /// <summary>Where <see cref="Load"/> put the damaged files that it found.</summary>
    public IReadOnlyList<string> SetAside => setAside;

    /// <exception cref="IOException">A file is there but cannot be read; starting afresh would overwrite it.</exception>
    public IReadOnlyDictionary<string, string> Load() => TryLoad(current) ?? TryLoad(previous) ?? [];

    public void Save(IReadOnlyDictionary<string, string> snapshot)
    {
        disk.Write(temporary, Encode(snapshot));
        if (disk.Exists(current))
            disk.Move(current, previous);
        disk.Move(temporary, current);
    }

    private static byte[] Encode(IReadOnlyDictionary<string, string> snapshot)
    {
        using var bytes = new MemoryStream();
        using (var writer = new Utf8JsonWriter(bytes, Readable))
        {
            writer.WriteStartObject();
            foreach ((string key, string value) in snapshot)
                writer.WriteString(key, value);
            writer.WriteEndObject();
        }

        return bytes.ToArray();
    }

    private static Dictionary<string, string>? Decode(byte[] bytes)
    {
        try
        {
            using JsonDocument document = JsonDocument.Parse(bytes);
            return document.RootElement.EnumerateObject()
                .ToDictionary(entry => entry.Name, entry => entry.Value.GetString() ?? "");
        }
        catch (Exception error) when (error is JsonException or InvalidOperationException or ArgumentException)
        {
            return null;
        }
    }

    private Dictionary<string, string>? TryLoad(string path)
    {
        if (!disk.Exists(path))
            return null;

        Dictionary<string, string>? snapshot = Decode(disk.Read(path));
        if (snapshot is null)
            PutAside(path);
        return snapshot;
    }

    private void PutAside(string path)
    {
        string target = Enumerable.Range(1, int.MaxValue).Select(n => $"{path}.damaged-{n}").First(name => !disk.Exists(name));
        disk.Move(path, target);
        setAside.Add(target);
        Log.Error($"The saved file {path} is damaged. It was kept as {target}.");
    }
}
