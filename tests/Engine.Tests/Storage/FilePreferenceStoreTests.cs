using Varnholt.Engine.Storage;
using Varnholt.Tests;

namespace Varnholt.Engine.Tests.Storage;

public sealed class FilePreferenceStoreTests : IDisposable
{
    private const string Current = FilePreferenceStore.FileName;
    private const string Temporary = FilePreferenceStore.TemporaryName;
    private const string Previous = FilePreferenceStore.PreviousName;
    private const string Damage = "{\"a\": \"cut sho";

    private readonly string folder = Directory.CreateTempSubdirectory("varnholt-").FullName;

    public void Dispose() => Directory.Delete(folder, recursive: true);

    [Theory]
    [InlineData("")]
    [InlineData("{\"a\": \"cut sho")]
    [InlineData("[1]")]
    [InlineData("{\"a\": 7}")]
    public void ADamagedFileIsKeptAsideAndThePreviousSnapshotLoads(string damage)
    {
        var store = new FilePreferenceStore(folder);
        store.Save(Snapshot("first"));
        store.Save(Snapshot("second"));
        File.WriteAllText(Path.Combine(folder, Current), damage);

        Assert.Equal(Snapshot("first"), store.Load());
        Assert.Equal(Previous, store.LoadedFrom);
        store.Save(Snapshot("third"));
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
        var store = new FilePreferenceStore(folder);

        IReadOnlyDictionary<string, string> snapshot = store.Load();

        Assert.Equal(loaded, store.LoadedFrom);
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

        Assert.Equal(Snapshot(Previous), store.LoadOlder());
        Assert.Null(store.LoadOlder());
        Assert.Null(store.LoadOlder());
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

        disk.FailAt = FailingDisk.Write;
        Assert.Throws<IOException>(() => store.Save(Snapshot("new")));
        Assert.Equal(Snapshot(Temporary), new FilePreferenceStore(folder).Load());
    }

    [Fact]
    public void ACopyKeepsTheBytesAsReadUnderItsOwnName()
    {
        File.WriteAllText(Path.Combine(folder, Current), "{ \"a\" : \"as written\" }");
        var store = new FilePreferenceStore(folder);
        Assert.Null(store.KeepCopy("early"));
        store.Load();

        Assert.Equal(
            ("save.from-9.9.0-1.json", "save.from-9.9.0-2.json"), (store.KeepCopy("from-9.9.0"), store.KeepCopy("from-9.9.0")));
        Assert.Equal("{ \"a\" : \"as written\" }", File.ReadAllText(Path.Combine(folder, "save.from-9.9.0-2.json")));
    }

    [Fact]
    public void ASecondGameOnTheSameFolderIsRefused()
    {
        using (DataFolder.Open(folder))
            Assert.Contains("already using", Assert.Throws<IOException>(() => DataFolder.Open(folder)).Message);
        DataFolder.Open(folder).Dispose();
    }

    private static Dictionary<string, string> Snapshot(string text) => new() { ["a"] = text, ["b"] = $"{{\"name\":\"{text}\"}}" };

    private static string Encoded(string text) =>
        $"{{\n  \"a\": \"{text}\",\n  \"b\": \"{{\\\"name\\\":\\\"{text}\\\"}}\"\n}}";

    private void Lay(string name, string state)
    {
        string path = Path.Combine(folder, name);
        if (state != "-")
            File.WriteAllText(path, state == "w" ? Encoded(name) : Damage);
    }
}
