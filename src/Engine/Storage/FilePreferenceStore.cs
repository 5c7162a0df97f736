using System.Text;
using System.Text.Encodings.Web;
using System.Text.Json;
using Varnholt.Engine.Core;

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

    /// <summary>The most characters that one value may hold; the JSON writer refuses a value of more than 166,666,666.</summary>
    public const int LargestValue = 100_000_000;

    /// <summary>How often a read that the disk fails is tried before the file is left where it is.</summary>
    private const int ReadTries = 3;

    private static readonly TimeSpan ReadPause = TimeSpan.FromMilliseconds(50);

    private static readonly JsonWriterOptions Readable =
        new() { Indented = true, Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping };

    private readonly string folder;
    private readonly IDisk disk;
    private readonly string current;
    private readonly string previous;
    private readonly string temporary;

    private readonly List<SetAsideFile> setAside = [];

    // What the disk would not read. It may be the player's newest progress, so no save of this run moves or writes it.
    private readonly HashSet<string> leftInPlace = [];

    // Newest first: a finished save, one cut short between its two renames, and the one before; or the temporary file
    // first, when a save wrote it whole after the file it was to replace and was cut short before the renames; or the
    // previous file first, when the runs after a save left in place wrote there.
    private string[] candidates = [];
    private int nextCandidate;
    private string? loadedPath;
    private byte[] loadedBytes = [];

    public FilePreferenceStore(string folder, IDisk disk)
    {
        (this.folder, this.disk) = (folder, disk);
        current = Path.Combine(folder, FileName);
        temporary = Path.Combine(folder, TemporaryName);
        previous = Path.Combine(folder, PreviousName);
    }

    public FilePreferenceStore(string folder)
        : this(folder, new RealDisk())
    {
    }

    /// <summary>What the last <see cref="Load"/> and the <see cref="LoadOlder"/> after it set aside.</summary>
    public IReadOnlyList<SetAsideFile> SetAside => setAside;

    public string? LoadedFrom => loadedPath is null ? null : Path.GetFileName(loadedPath);

    /// <summary>Where a save waits whole before its rename; beside the temporary file, when that is left in place.</summary>
    private string Scratch => leftInPlace.Contains(temporary) ? temporary + ".next" : temporary;

    /// <exception cref="IOException">
    /// A file is there but can neither be used nor set aside; starting afresh would overwrite it. The message is fit for the
    /// player.
    /// </exception>
    public IReadOnlyDictionary<string, string> Load()
    {
        (nextCandidate, loadedPath) = (0, null);
        setAside.Clear();
        leftInPlace.Clear();

        // A folder, a dead link or a loop in the place of a save would make every save fail at its rename.
        foreach (string slot in (string[])[current, temporary, previous])
        {
            if (disk.Exists(slot) && !disk.IsFile(slot))
                PutAside(slot, SetAsideReason.NotAFile);
        }

        string newest = SetAsideLinkIntoReadOnlyFolder() ?? current;

        // A linked file's time is not this folder's to trust (a device has the boot's, a copying tool sets any), and the
        // previous file is written before it at each save, so that is never taken for the newer.
        bool isLinked = disk.LinkTarget(newest) is not null;
        candidates = [.. ((string[])[newest, temporary, previous]).OrderByDescending(path =>
            (path != previous || !isLinked) && IsWrittenLater(path, newest) ? disk.Modified(path) : DateTime.MinValue)];
        return LoadNext() ?? NothingLoaded() ?? [];
    }

    /// <exception cref="IOException">The file cannot be set aside.</exception>
    public IReadOnlyDictionary<string, string>? LoadOlder()
    {
        if (loadedPath is null)
            return null;

        PutAside(loadedPath, SetAsideReason.Unusable);
        return LoadNext() ?? NothingLoaded();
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
        (string Path, byte[] Bytes)? linked = LinkedSave();

        // What was loaded from the temporary file must not be written over before it has its proper name.
        bool isPreviousKept = loadedPath == temporary;
        if (isPreviousKept && linked is null)
            Replace();
        else if (isPreviousKept)
            disk.Move(temporary, previous);
        loadedPath = null;

        if (linked is { } file)
        {
            SaveLinked(file.Path, file.Bytes, bytes, isPreviousKept);
        }
        else
        {
            disk.Write(Scratch, bytes);
            Replace();
        }
    }

    /// <summary>
    /// The file that save.json links to, with its bytes, when it holds any: a device or a pipe gives none, and must never
    /// be replaced by a save.
    /// </summary>
    private (string Path, byte[] Bytes)? LinkedSave()
    {
        if (leftInPlace.Contains(current) || disk.LinkTarget(current) is not { } target || !disk.IsFile(target))
            return null;
        byte[] held = disk.Read(target);
        return held.Length > 0 ? (target, held) : null;
    }

    /// <summary>The temporary file becomes the save, and the save the one before it, passing by what is left in place.</summary>
    private void Replace()
    {
        if (!leftInPlace.Contains(current))
        {
            if (disk.Exists(current) && !leftInPlace.Contains(previous))
                disk.Move(current, previous);
            disk.Move(Scratch, current);
        }
        else if (!leftInPlace.Contains(previous))
        {
            // The next start finds it written later than the save left in place.
            disk.Move(Scratch, previous);
        }

        SyncFolder(folder);
    }

    /// <summary>
    /// The player keeps the save elsewhere and links to it, so the link stays and its file is replaced in its own folder as
    /// a save here would be. The snapshot before it is kept here as the previous file.
    /// </summary>
    private void SaveLinked(string target, byte[] before, byte[] bytes, bool isPreviousKept)
    {
        if (!isPreviousKept && !leftInPlace.Contains(previous))
        {
            disk.Write(Scratch, before);
            disk.Move(Scratch, previous);
            SyncFolder(folder);
        }

        string scratch = target + ".tmp";
        disk.Write(scratch, bytes);
        disk.Move(scratch, target);
        SyncFolder(Path.GetDirectoryName(target)!);
    }

    /// <summary>
    /// A save written in place would be torn by a kill, so a link into a folder where no file can be made is set aside and
    /// the game saves here instead. Its file keeps the last save it had.
    /// </summary>
    /// <returns>What the link is kept as, or null when the save is no such link.</returns>
    private string? SetAsideLinkIntoReadOnlyFolder()
    {
        if (disk.LinkTarget(current) is not { } target || !disk.IsFile(target) || disk.CanWriteIn(Path.GetDirectoryName(target)!))
            return null;

        string keptAs = FreeName(current + ".link", "");
        try
        {
            disk.Move(current, keptAs);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            // Then every save fails, and says so.
            Log.Error($"The save {current} links to {target}, whose folder cannot be written, and cannot be moved aside: {error.Message}");
            return null;
        }

        SyncFolder(folder);
        setAside.Add(new SetAsideFile(FileName, Path.GetFileName(keptAs), SetAsideReason.LinkedFolderReadOnly));
        Log.Error($"The save {current} links to {target}, whose folder cannot be written. The link was kept as {keptAs}, and the game saves in {folder}.");
        return keptAs;
    }

    /// <summary>The renames are made; a sync that fails leaves them whole, only perhaps not yet through a power cut.</summary>
    private void SyncFolder(string path)
    {
        try
        {
            disk.SyncFolder(path);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"The folder {path} could not be synced after a save, which is whole: {error.Message}");
        }
    }

    private bool IsWrittenLater(string path, string than) =>
        disk.IsFile(path) && disk.IsFile(than) && disk.Modified(path) > disk.Modified(than);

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
            if (!disk.Exists(path) || Read(path) is not { } bytes)
                continue;
            if (Decode(bytes) is { } snapshot)
            {
                (loadedPath, loadedBytes) = (path, bytes);
                KeepLargeValuesApart(path, snapshot);
                return snapshot;
            }

            // A save cut short while it wrote leaves a torn temporary file beside the whole one it was to replace.
            if (path == temporary && IsWhole(current))
                continue;
            PutAside(path, SetAsideReason.Unusable);
        }

        return null;
    }

    /// <summary>Nothing is left to load. A new game would in time rotate away what the disk would not read, so it is refused.</summary>
    /// <exception cref="IOException">A file was left in place; the message is fit for the player.</exception>
    private Dictionary<string, string>? NothingLoaded()
    {
        if (leftInPlace.Count == 0)
            return null;

        string names = string.Join("、", leftInPlace.Select(Path.GetFileName));
        throw new IOException(new Bilingual(
            $"存档 {names} 多次读取都失败（磁盘出错），已原样保留，其余的存档都无法使用。为免新的开局日后把它覆盖，游戏没有启动。"
            + "请检查磁盘，然后重新启动游戏。",
            $"The save {string.Join(", ", leftInPlace.Select(Path.GetFileName))} failed every read (a disk error) and was kept as it "
            + "is, and no other save can be used. So that a new game cannot write over it later, the game did not start. Check the "
            + "disk, then start the game again.").ToString());
    }

    private bool IsWhole(string path)
    {
        try
        {
            return disk.IsFile(path) && Decode(disk.Read(path)) is not null;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            return false;
        }
    }

    /// <summary>
    /// The bytes of the file, or null when the system refused them: a file that may not be read is set aside, and one that
    /// the disk fails to read, again and again, is left where it is. Neither is damaged.
    /// </summary>
    private byte[]? Read(string path)
    {
        for (int attempt = 1; ; attempt++)
        {
            try
            {
                return disk.Read(path);
            }
            catch (UnauthorizedAccessException error)
            {
                Log.Error($"The saved file {path} cannot be read: {error.Message}");
                PutAside(path, SetAsideReason.CannotRead, error);
                return null;
            }
            catch (Exception error) when (error is FileNotFoundException or DirectoryNotFoundException)
            {
                Log.Warning($"The saved file {path} went away while it was read: {error.Message}");
                return null;
            }
            catch (IOException error) when (attempt < ReadTries)
            {
                Log.Warning($"The saved file {path} could not be read, and is read again: {error.Message}");
                Thread.Sleep(ReadPause);
            }
            catch (IOException error)
            {
                Log.Error($"The saved file {path} could not be read in {ReadTries} tries, and is left as it is: {error.Message}");
                leftInPlace.Add(path);
                setAside.Add(new SetAsideFile(Path.GetFileName(path), Path.GetFileName(path), SetAsideReason.LeftInPlace));
                return null;
            }
        }
    }

    /// <summary>A value too large to be written again would make every save fail, so it goes to a file of its own.</summary>
    private void KeepLargeValuesApart(string path, Dictionary<string, string> snapshot)
    {
        foreach ((string key, string value) in snapshot.Where(entry => entry.Value.Length > LargestValue).ToArray())
        {
            string safe = string.Concat(key.Select(character => char.IsAsciiLetterOrDigit(character) ? character : '_'));
            string target = FreeName($"{path}.{safe}", ".txt");
            disk.Write(target, Encoding.UTF8.GetBytes(value));
            snapshot.Remove(key);
            setAside.Add(new SetAsideFile(Path.GetFileName(path), Path.GetFileName(target), SetAsideReason.TooLarge, key));
            Log.Error($"The value of {key} in {path} holds {value.Length} characters, too many to save again. It was kept as {target}.");
        }
    }

    private void PutAside(string path, SetAsideReason reason, Exception? cause = null)
    {
        string target = FreeName(path + ".damaged", "");
        try
        {
            disk.Move(path, target);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            string why = (cause ?? error).Message;
            throw new IOException(new Bilingual(
                $"存档 {path} 无法使用，也无法移到一旁（{why}）。请检查它的读写权限，或把它移出 {folder}，然后重新启动游戏。",
                $"The save {path} cannot be used, nor moved aside ({why}). Check that it may be read and written, or move it out "
                + $"of {folder}, then start the game again.").ToString(), error);
        }

        SyncFolder(folder);
        setAside.Add(new SetAsideFile(Path.GetFileName(path), Path.GetFileName(target), reason));
        Log.Error($"The saved file {path} cannot be used. It was kept as {target}.");
    }

    /// <summary>The first of "stem-1.ext", "stem-2.ext" and so on that nothing has, so that no copy is written over.</summary>
    private string FreeName(string stem, string extension) =>
        Enumerable.InfiniteSequence(1, 1).Select(number => $"{stem}-{number}{extension}").First(name => !disk.Exists(name));
}
