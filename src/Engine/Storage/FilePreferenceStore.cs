using System.Text.Encodings.Web;
using System.Text.Json;

namespace Varnholt.Engine.Storage;

/// <summary>
/// The preferences as one JSON file, with the snapshot before it beside it. Wherever a save is cut short, one of the two is
/// whole, or the new one waits whole under its temporary name.
/// </summary>
public sealed class FilePreferenceStore : IPreferenceStore
{
    public const string FileName = "save.json";
    public const string TemporaryName = "save.tmp";
    public const string PreviousName = "save.previous.json";

    private static readonly JsonWriterOptions Readable =
        new() { Indented = true, Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping };

    private readonly string folder;
    private readonly IDisk disk;
    private readonly string current;
    private readonly string previous;
    private readonly string temporary;

    // Newest first: a finished save, one cut short between its two renames, and the one before.
    private readonly string[] candidates;
    private readonly List<SetAsideFile> setAside = [];
    private int nextCandidate;
    private string? loadedPath;
    private byte[] loadedBytes = [];

    public FilePreferenceStore(string folder, IDisk disk)
    {
        (this.folder, this.disk) = (folder, disk);
        current = Path.Combine(folder, FileName);
        temporary = Path.Combine(folder, TemporaryName);
        previous = Path.Combine(folder, PreviousName);
        candidates = [current, temporary, previous];
    }

    public FilePreferenceStore(string folder)
        : this(folder, new RealDisk())
    {
    }

    /// <summary>What the last <see cref="Load"/> and the <see cref="LoadOlder"/> after it set aside.</summary>
    public IReadOnlyList<SetAsideFile> SetAside => setAside;

    public string? LoadedFrom => loadedPath is null ? null : Path.GetFileName(loadedPath);

    /// <exception cref="IOException">A file is there but cannot be read or set aside; starting afresh would overwrite it.</exception>
    public IReadOnlyDictionary<string, string> Load()
    {
        (nextCandidate, loadedPath) = (0, null);
        setAside.Clear();
        return LoadNext() ?? [];
    }

    /// <exception cref="IOException">The file cannot be set aside.</exception>
    public IReadOnlyDictionary<string, string>? LoadOlder()
    {
        if (loadedPath is null)
            return null;

        PutAside(loadedPath);
        return LoadNext();
    }

    public string? KeepCopy(string label)
    {
        if (loadedPath is null)
            return null;

        string target = FreeName(Path.Combine(folder, $"save.{label}"), ".json");
        disk.Write(target, loadedBytes);
        Log.Warning($"The saved file {loadedPath} was copied to {target}.");
        return Path.GetFileName(target);
    }

    public void Save(IReadOnlyDictionary<string, string> snapshot)
    {
        byte[] bytes = Encode(snapshot);

        // What was loaded from the temporary file must not be written over before it has its proper name.
        if (loadedPath == temporary && !disk.Exists(current))
            disk.Move(temporary, current);
        loadedPath = null;

        disk.Write(temporary, bytes);
        if (disk.Exists(current))
            disk.Move(current, previous);
        disk.Move(temporary, current);
        disk.SyncFolder(folder);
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

    private Dictionary<string, string>? LoadNext()
    {
        loadedPath = null;
        while (nextCandidate < candidates.Length)
        {
            string path = candidates[nextCandidate++];
            if (!disk.Exists(path))
                continue;

            byte[] bytes = disk.Read(path);
            if (Decode(bytes) is { } snapshot)
            {
                (loadedPath, loadedBytes) = (path, bytes);
                return snapshot;
            }

            PutAside(path);
        }

        return null;
    }

    private void PutAside(string path)
    {
        string target = FreeName(path + ".damaged", "");
        disk.Move(path, target);
        disk.SyncFolder(folder);
        setAside.Add(new SetAsideFile(Path.GetFileName(path), Path.GetFileName(target)));
        Log.Error($"The saved file {path} cannot be used. It was kept as {target}.");
    }

    /// <summary>The first of "stem-1.ext", "stem-2.ext" and so on that no file has, so that no copy is written over.</summary>
    private string FreeName(string stem, string extension) =>
        Enumerable.InfiniteSequence(1, 1).Select(number => $"{stem}-{number}{extension}").First(name => !disk.Exists(name));
}
