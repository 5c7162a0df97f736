using Varnholt.Engine.Storage;

namespace Varnholt.Engine.Tests.Storage;

public sealed class FilePreferenceStoreTests : IDisposable
{
    private readonly string folder = Directory.CreateTempSubdirectory("varnholt-").FullName;

    public void Dispose() => Directory.Delete(folder, recursive: true);

    [Fact]
    public void ASaveThatFailsAtAnyStepIsReportedAndLeavesTheOldOneWhole()
    {
        for (int failingStep = 0; ; failingStep++)
        {
            new FilePreferenceStore(folder).Save(Snapshot("旧"));
            var disk = new FailingDisk();
            _ = new HeadlessHost(store: new FilePreferenceStore(folder, disk));
            foreach ((string key, string value) in Snapshot("新"))
                Preferences.SetString(key, value);

            disk.StepsLeft = failingStep;
            bool saved = Preferences.Flush();

            Assert.Equal(Snapshot(saved ? "新" : "旧"), new FilePreferenceStore(folder).Load());
            if (saved)
            {
                Assert.True(failingStep >= 3);
                return;
            }
        }
    }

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
        File.WriteAllText(Path.Combine(folder, FilePreferenceStore.FileName), damage);

        Assert.Equal(Snapshot("first"), store.Load());
        store.Save(Snapshot("third"));
        Assert.Equal(damage, File.ReadAllText(Assert.Single(store.SetAside)));
    }

    [Fact]
    public void ASecondGameOnTheSameFolderIsRefused()
    {
        using (DataFolder.Open(folder))
            Assert.Contains("already using", Assert.Throws<IOException>(() => DataFolder.Open(folder)).Message);
        DataFolder.Open(folder).Dispose();
    }

    private static Dictionary<string, string> Snapshot(string text) => new() { ["a"] = text, ["b"] = $"{{\"name\":\"{text}\"}}" };

    private sealed class FailingDisk : IDisk
    {
        private readonly RealDisk real = new();

        public int StepsLeft { get; set; } = int.MaxValue;

        public bool Exists(string path) => Step().Exists(path);

        public byte[] Read(string path) => Step().Read(path);

        public void Write(string path, byte[] bytes)
        {
            Step().Write(path, bytes[..(bytes.Length / 2)]);
            Step().Write(path, bytes);
        }

        public void Move(string from, string to) => Step().Move(from, to);

        private RealDisk Step() => StepsLeft-- > 0 ? real : throw new IOException("The disk failed.");
    }
}
