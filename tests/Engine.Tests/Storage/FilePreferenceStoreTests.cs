/*
 * The tests pin which of three files in a folder the store loads, what becomes of those it cannot
 * use, and that later saves last. A test lays files with Lay or through saves, loads, then checks
 * LoadedFrom, SetAside and the bytes on disk. Snapshot, Encoded and Decoded move between the
 * dictionary and its JSON text; a file laid whole carries its own name as text, so the loaded
 * values tell which file they came from. Where a second store is opened on the same folder, it
 * proves what reached the disk, not what the first one remembers.
 */
using Varnholt.Engine.Storage;
using Varnholt.Tests;

namespace Varnholt.Engine.Tests.Storage;

public sealed partial class FilePreferenceStoreTests : IDisposable
{
    private const string Current = FilePreferenceStore.FileName;
    private const string Temporary = FilePreferenceStore.TemporaryName;
    private const string Previous = FilePreferenceStore.PreviousName;
    /// <summary>
    /// The JSON breaks off inside a string, so it cannot be parsed; the same text is later compared
    /// with the file set aside.
    /// </summary>
    private const string Damage = "{\"a\": \"cut sho";

    // Files laid in one go are equally old, as a save written after another would not be: save.tmp counts as the newest
    // only when it was written later, and a clock tick between two writes here must not make it so.
    private static readonly DateTime LaidAt = new(2026, 1, 1, 0, 0, 0, DateTimeKind.Utc);

    /// <summary>
    /// xunit builds a new instance for each case, so no case sees another's files.
    /// </summary>
    private readonly string folder = Directory.CreateTempSubdirectory("varnholt-").FullName;

    public void Dispose() => Directory.Delete(folder, recursive: true);

    /// <summary>
    /// The four cases are an empty file, JSON cut short, valid JSON that is an array, and an object
    /// whose value is a number instead of a string.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("{\"a\": \"cut sho")]
    [InlineData("[1]")]
    [InlineData("{\"a\": 7}")]
    public void ADamagedFileIsKeptAsideAndThePreviousSnapshotLoads(string damage)
    {
        var store = new FilePreferenceStore(folder);
        // Two saves are needed: the second pushes "first" into the previous file, which leaves
        // something to fall back on once the current one is damaged.
        store.Save(Snapshot("first"));
        store.Save(Snapshot("second"));
        File.WriteAllText(Path.Combine(folder, Current), damage);

        Assert.Equal(Snapshot("first"), store.Load());
        Assert.Equal(Previous, store.LoadedFrom);
        store.Save(Snapshot("third"));
        // Read only after another save, so it also shows that saving does not overwrite the
        // damaged file that was put aside.
        Assert.Equal(damage, File.ReadAllText(Path.Combine(folder, Assert.Single(store.SetAside).KeptAs)));
    }

    // Each file is given as whole ("w"), damaged ("d") or missing ("-").
    [Theory]
    [InlineData("w", "w", "w", Current, "")]
    [InlineData("-", "w", "d", Temporary, "")]
    [InlineData("-", "d", "w", Previous, Temporary)]
    [InlineData("d", "w", "w", Temporary, Current)]
    [InlineData("d", "d", "w", Previous, Current + " " + Temporary)]
    [InlineData("d", "d", "d", null, Current + " " + Temporary + " " + Previous)]
    [InlineData("-", "-", "-", null, "")]
    public void TheNewestReadableFileLoadsAndTheUnreadableOnesAreSetAside(
        string current, string temporary, string previous, string? loaded, string setAside)
    {
        Lay(Current, current);
        Lay(Temporary, temporary);
        Lay(Previous, previous);
        // With equal times the order is current, temporary, previous. For "d", "w", "w" the
        // current file is set aside, the temporary one loads, and the previous one is not listed.
        var store = new FilePreferenceStore(folder);

        IReadOnlyDictionary<string, string> snapshot = store.Load();

        Assert.Equal(loaded, store.LoadedFrom);
        // When nothing is readable the result is an empty snapshot, not null or an exception.
        Assert.Equal(loaded is null ? [] : Snapshot(loaded), snapshot);
        Assert.Equal(setAside, string.Join(' ', store.SetAside.Select(file => file.Original)));
        Assert.All(store.SetAside, file => Assert.Equal(Damage, File.ReadAllText(Path.Combine(folder, file.KeptAs))));
    }

    [Fact]
    public void ARejectedSnapshotIsKeptAndNeverWrittenOverWhileOlderOnesAreTried()
    {
        Lay(Current, "w");
        Lay(Previous, "w");
        var store = new FilePreferenceStore(folder);
        store.Load();

        // Asking for an older snapshot rejects the one just loaded: the current file is set aside
        // and the previous one is read.
        Assert.Equal(Snapshot(Previous), store.LoadOlder());
        // This call rejects the previous file too and finds nothing more. The next has nothing
        // left to reject, so SetAside stays at two entries.
        Assert.Null(store.LoadOlder());
        Assert.Null(store.LoadOlder());
        // Several saves in a row replace both the current and the previous file, so a rejected
        // snapshot left under either name would be lost.
        for (int i = 0; i < 3; i++)
            store.Save(Snapshot($"later {i}"));

        Assert.Equal([Current + ".damaged-1", Previous + ".damaged-1"], store.SetAside.Select(file => file.KeptAs));
        Assert.Equal(Encoded(Current), File.ReadAllText(Path.Combine(folder, Current + ".damaged-1")));
        Assert.Equal(Snapshot("later 2"), new FilePreferenceStore(folder).Load());
    }

    [Fact]
    public void ASnapshotLoadedFromTheTemporaryFileSurvivesTheNextSaveFailing()
    {
        Lay(Temporary, "w");
        var disk = new FailingDisk();
        var store = new FilePreferenceStore(folder, disk);
        store.Load();

        // A step without a number means the first of its kind on this disk, so the test also
        // relies on the load having taken no write step. The failing write leaves half the bytes
        // behind, which would destroy the only snapshot if it still stood solely in the file being
        // written.
        disk.FailAt = FailingDisk.Write;
        Assert.Throws<IOException>(() => store.Save(Snapshot("new")));
        Assert.Equal(Snapshot(Temporary), new FilePreferenceStore(folder).Load());
    }

    [Fact]
    public void ACopyKeepsTheBytesAsReadUnderItsOwnName()
    {
        // The odd spacing would vanish if the copy were encoded anew from the loaded values.
        File.WriteAllText(Path.Combine(folder, Current), "{ \"a\" : \"as written\" }");
        var store = new FilePreferenceStore(folder);
        // Before a load there are no bytes to copy, so the answer is null.
        Assert.Null(store.KeepCopy("early"));
        store.Load();

        // The same label twice gets the numbers 1 and 2, so the second copy does not replace the
        // first.
        Assert.Equal(
            ("save.from-9.9.0-1.json", "save.from-9.9.0-2.json"), (store.KeepCopy("from-9.9.0"), store.KeepCopy("from-9.9.0")));
        Assert.Equal("{ \"a\" : \"as written\" }", File.ReadAllText(Path.Combine(folder, "save.from-9.9.0-2.json")));
    }

    // What stands in the place of save.json: a folder, with the state in save.tmp; a file with a value too large to be
    // written again; a link to the player's own file elsewhere.
    [Theory]
    [InlineData("folder")]
    [InlineData("huge value")]
    [InlineData("link")]
    public void ASaveSlotThatNoSaveCouldReplaceIsPutRightAtStartAndEverySaveAfterItLasts(string kind)
    {
        string path = Path.Combine(folder, Current);
        string elsewhere = Path.Combine(folder, "elsewhere", "mine.json");
        // One character over the limit is the smallest value that counts as too large.
        string huge = new('x', FilePreferenceStore.LargestValue + 1);
        switch (kind)
        {
            case "folder":
                Directory.CreateDirectory(path);
                Lay(Temporary, "w");
                break;
            case "huge value":
                // The closing brace is the only one that follows a line break, so this adds a
                // third entry, "later", just before the end.
                File.WriteAllText(path, Encoded(Current).Replace("\n}", $",\n  \"later\": \"{huge}\"\n}}", StringComparison.Ordinal));
                break;
            case "link":
                Directory.CreateDirectory(Path.GetDirectoryName(elsewhere)!);
                File.WriteAllText(elsewhere, Encoded(Current));
                File.CreateSymbolicLink(path, elsewhere);
                break;
        }

        var store = new FilePreferenceStore(folder);
        // In the "huge value" case the other two entries still load from save.json, while "later"
        // is left out of the snapshot.
        Assert.Equal(Snapshot(kind == "folder" ? Temporary : Current), store.Load());
        Assert.Equal(kind == "folder" ? Temporary : Current, store.LoadedFrom);
        store.Save(Snapshot("new"));
        // The second save has to replace what the first one wrote, and in the link case it leaves
        // "new" in the previous file.
        store.Save(Snapshot("newer"));

        Assert.Equal(Snapshot("newer"), new FilePreferenceStore(folder).Load());
        switch (kind)
        {
            case "folder":
                Assert.True(Directory.Exists(path + ".damaged-1"));
                Assert.Equal((Current, SetAsideReason.NotAFile), (store.SetAside[0].Original, store.SetAside[0].Reason));
                break;
            case "huge value":
                // The value left out of the snapshot is kept whole in a text file of its own, and
                // the entry in SetAside names its key.
                Assert.Equal(huge, File.ReadAllText(Path.Combine(folder, "save.json.later-1.txt")));
                Assert.Equal(new SetAsideFile(Current, "save.json.later-1.txt", SetAsideReason.TooLarge, "later"), store.SetAside[0]);
                break;
            case "link":
                // Saving must write through the link: it still points to the same target, the
                // target holds the newest state, and the previous snapshot lies in the store's
                // folder.
                Assert.Equal(elsewhere, new FileInfo(path).LinkTarget);
                Assert.Equal(Snapshot("newer"), Decoded(File.ReadAllText(elsewhere)));
                Assert.Equal(Snapshot("new"), Decoded(File.ReadAllText(Path.Combine(folder, Previous))));
                break;
        }
    }

    // How save.json cannot be read: no permission (which root has anyway, so the disk stands in), a link whose target is
    // gone; and one that cannot even be moved aside.
    [Theory]
    [InlineData("no permission", SetAsideReason.CannotRead)]
    [InlineData("dangling link", SetAsideReason.NotAFile)]
    [InlineData("cannot be moved", null)]
    public void ASaveThatCannotBeReadIsSetAsideOrNamedInChineseWithWhatToDo(string kind, SetAsideReason? reason)
    {
        Lay(Previous, "w");
        var disk = new FailingDisk();
        string path = Path.Combine(folder, Current);
        if (kind == "dangling link")
            File.CreateSymbolicLink(path, Path.Combine(folder, "gone.json"));
        else
            Lay(Current, "w");
        // The file itself is whole; only reads through this disk fail, looked up by file name.
        if (kind != "dangling link")
            disk.ReadFailures[Current] = new UnauthorizedAccessException("Access denied");
        if (kind == "cannot be moved")
            disk.MoveFailure = new UnauthorizedAccessException("Operation not permitted");
        var store = new FilePreferenceStore(folder, disk);

        if (reason is null)
        {
            // The message quotes the failed read, "Access denied", not the failed move, "Operation
            // not permitted". The Chinese text comes first and the English follows on a new line.
            string message = Assert.Throws<IOException>(store.Load).Message;
            Assert.StartsWith($"存档 {path} 无法使用，也无法移到一旁（Access denied）。请检查它的读写权限", message);
            Assert.Contains($"\nThe save {path} cannot be used, nor moved aside (Access denied).", message);
            return;
        }

        Assert.Equal(Snapshot(Previous), store.Load());
        Assert.Equal(new SetAsideFile(Current, Current + ".damaged-1", reason.Value), Assert.Single(store.SetAside));
        store.Save(Snapshot("new"));
        // The fresh store uses the real disk, since the other would still refuse to read
        // save.json.
        Assert.Equal(Snapshot("new"), new FilePreferenceStore(folder).Load());
    }

    [Fact]
    public void ASecondGameOnTheSameFolderIsRefused()
    {
        using (DataFolder.Open(folder))
            Assert.Contains("already using", Assert.Throws<IOException>(() => DataFolder.Open(folder)).Message);
        // Opening again after the first holder is disposed shows that the refusal lasts only as
        // long as the folder is held.
        DataFolder.Open(folder).Dispose();
    }

    /// <summary>
    /// The second value is itself JSON, so its quotes must survive being escaped and read back.
    /// </summary>
    private static Dictionary<string, string> Snapshot(string text) => new() { ["a"] = text, ["b"] = $"{{\"name\":\"{text}\"}}" };

    private static Dictionary<string, string> Decoded(string json) =>
        System.Text.Json.JsonSerializer.Deserialize<Dictionary<string, string>>(json)!;

    /// <summary>
    /// Spelled out by hand, so the expected text does not depend on the store's own writer.
    /// </summary>
    private static string Encoded(string text) =>
        $"{{\n  \"a\": \"{text}\",\n  \"b\": \"{{\\\"name\\\":\\\"{text}\\\"}}\"\n}}";

    private void Lay(string name, string state)
    {
        string path = Path.Combine(folder, name);
        if (state == "-")
            return;
        File.WriteAllText(path, state == "w" ? Encoded(name) : Damage);
        // This must come after the write, which sets the time to now.
        File.SetLastWriteTimeUtc(path, LaidAt);
    }
}
