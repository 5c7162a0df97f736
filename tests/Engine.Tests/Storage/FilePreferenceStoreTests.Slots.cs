/*
 * Checks how FilePreferenceStore copes when a save's slot contains something unreadable, is a link
 * to a file elsewhere, or sits on a disk that fails. Tests prepare the folder with real files,
 * links and pipes, then load and save through a store. A FailingDisk makes a chosen step or read
 * fail; a fresh store on the same folder then shows what a later start would find. Throughout,
 * either the old or the new save must survive whole, and what can't be used is moved aside or left
 * as it was.
 */
using System.Diagnostics;
using Varnholt.Engine.Storage;
using Varnholt.Tests;

namespace Varnholt.Engine.Tests.Storage;

/// <summary>What stands in a save's place, and saves whose file lives elsewhere or fails to read.</summary>
public sealed partial class FilePreferenceStoreTests
{
    // Each of these would hang the read, stop the start or fail every rename, were it opened or kept.
    [Theory]
    [InlineData("loop", SetAsideReason.NotAFile)]
    [InlineData("pipe", SetAsideReason.Unusable)]
    [InlineData("folder", SetAsideReason.NotAFile)]
    [InlineData("link to a folder", SetAsideReason.NotAFile)]
    [InlineData("link to a pipe", SetAsideReason.Unusable)]
    [InlineData("empty file", SetAsideReason.Unusable)]
    public void ASlotThatIsNoReadableFileIsSetAsideAndTheNextCopyLoads(string kind, SetAsideReason reason)
    {
        // A readable older copy, which Load has to fall back on.
        Lay(Previous, "w");
        string path = Path.Combine(folder, Current);
        switch (kind)
        {
            case "loop":
                // A link to itself never leads to a file.
                File.CreateSymbolicLink(path, path);
                break;
            case "pipe":
                MakePipe(path);
                // A save is written under the temporary name first, so a pipe there would hold up
                // saving as the other one holds up loading.
                MakePipe(Path.Combine(folder, Temporary));
                break;
            case "folder":
                Directory.CreateDirectory(path);
                break;
            case "link to a folder":
                File.CreateSymbolicLink(path, folder);
                break;
            case "link to a pipe":
                MakePipe(Path.Combine(folder, "pipe"));
                File.CreateSymbolicLink(path, Path.Combine(folder, "pipe"));
                break;
            case "empty file":
                File.WriteAllBytes(path, []);
                break;
        }

        var store = new FilePreferenceStore(folder);
        Assert.Equal(Snapshot(Previous), store.Load());
        // Contains leaves room for further entries, since the pipe case blocks the temporary name
        // as well.
        Assert.Contains(new SetAsideFile(Current, Current + ".damaged-1", reason), store.SetAside);
        store.Save(Snapshot("new"));
        // The second save has to move the first one to the previous slot, which shows that both
        // names are free again.
        store.Save(Snapshot("newer"));
        Assert.Equal(Snapshot("newer"), new FilePreferenceStore(folder).Load());
        Assert.Equal(Snapshot("new"), Decoded(File.ReadAllText(Path.Combine(folder, Previous))));
    }

    [Fact]
    public void ALinkedSaveStaysTheSaveOverStartsAndItsFileIsWholeWhereverASaveFails()
    {
        // Lies outside the test's own folder, so it is deleted here in the finally block.
        string outside = Directory.CreateTempSubdirectory("varnholt-elsewhere-").FullName;
        try
        {
            string mine = Path.Combine(outside, "mine.json"), link = Path.Combine(folder, Current);
            File.WriteAllText(mine, Encoded("start 0"));
            File.CreateSymbolicLink(link, mine);
            for (int start = 1; start <= 3; start++)
            {
                var store = new FilePreferenceStore(folder);
                // Each start must find what the one before it saved: start 1 loads "start 0",
                // start 2 loads "start 1".
                Assert.Equal(Snapshot($"start {start - 1}"), store.Load());
                store.Save(Snapshot($"start {start}"));
                // Renaming a new file over the link would replace it and leave the player's own
                // file behind, out of date.
                Assert.Equal(mine, new FileInfo(link).LinkTarget);
                Assert.Equal(Snapshot($"start {start}"), Decoded(File.ReadAllText(mine)));
                // No temporary file may stay behind in the folder.
                Assert.Equal([Current, Previous], Directory.GetFileSystemEntries(folder).Select(entry => Path.GetFileName(entry)).Order());
            }

            // A run without failures, to learn which steps a save takes. It saves what is already
            // there, so the content stays the same.
            var steps = new FailingDisk();
            new FilePreferenceStore(folder, steps).Save(Snapshot("start 3"));
            foreach (string step in Counted(steps.Steps))
            {
                var disk = new FailingDisk { FailAt = step };
                var store = new FilePreferenceStore(folder, disk);
                // Read anew each time, because the save of the previous round may or may not have
                // gone through despite its failure.
                Dictionary<string, string> old = Decoded(File.ReadAllText(mine));
                store.Load();
                Dictionary<string, string> wanted = Snapshot($"after {step}");
                // Some failures may surface as an exception and others may be absorbed. Both are
                // accepted, as the files are what counts.
                try
                {
                    store.Save(wanted);
                }
                catch (IOException)
                {
                }

                // Makes sure that the step was reached and did fail; otherwise the round would
                // prove nothing.
                Assert.Equal(step, disk.Failed);
                // A half-written file would match neither the old save nor the new one.
                Assert.Contains(Decoded(File.ReadAllText(mine)), (Dictionary<string, string>[])[old, wanted]);
                Assert.Contains(new FilePreferenceStore(folder).Load(), (Dictionary<string, string>[])[old, wanted]);
                Assert.Equal(mine, new FileInfo(link).LinkTarget);
            }
        }
        finally
        {
            Directory.Delete(outside, recursive: true);
        }
    }

    [Fact]
    public void ALinkIntoAFolderThatCannotBeWrittenIsSetAsideWholeAndTheGameSavesHere()
    {
        string outside = Directory.CreateTempSubdirectory("varnholt-elsewhere-").FullName;
        try
        {
            string mine = Path.Combine(outside, "mine.json");
            File.WriteAllText(mine, Encoded(Current));
            File.CreateSymbolicLink(Path.Combine(folder, Current), mine);
            var disk = new FailingDisk();
            // Only simulated by the disk, so the folder stays writable for the deletion at the
            // end.
            disk.ReadOnlyFolders.Add(outside);
            var store = new FilePreferenceStore(folder, disk);

            Assert.Equal(Snapshot(Current), store.Load());
            // The link itself is renamed, with ".link-1" rather than ".damaged-1", since the save
            // behind it is sound and has just been loaded.
            Assert.Equal(new SetAsideFile(Current, Current + ".link-1", SetAsideReason.LinkedFolderReadOnly), Assert.Single(store.SetAside));
            store.Save(Snapshot("new"));

            Assert.Equal(Snapshot("new"), new FilePreferenceStore(folder).Load());
            // The new save is a plain file in the folder, and the file behind the old link keeps
            // its content.
            Assert.Null(new FileInfo(Path.Combine(folder, Current)).LinkTarget);
            Assert.Equal(mine, new FileInfo(Path.Combine(folder, Current + ".link-1")).LinkTarget);
            Assert.Equal(Encoded(Current), File.ReadAllText(mine));
        }
        finally
        {
            Directory.Delete(outside, recursive: true);
        }
    }

    // A read the disk fails once is tried again; one that fails every time leaves the file as it is, for a later start.
    // The save.tmp of a save cut short before its renames is the newest, when it is written later than save.json.
    [Theory]
    [InlineData(Current, "Input/output error", 1, Current)]
    [InlineData(Current, "Too many open files", 2, Current)]
    [InlineData(Current, "Input/output error", int.MaxValue, Previous)]
    [InlineData(Temporary, "Input/output error", int.MaxValue, Current)]
    public void AFailedReadIsTriedAgainAndAFileThatStillFailsIsLeftUntouchedBySaves(string failing, string error, int failures, string loaded)
    {
        Lay(Current, "w");
        Lay(Previous, "w");
        if (failing == Temporary)
        {
            Lay(Temporary, "w");
            // One minute later than the other copies, so that save.tmp is the newest and is the
            // first choice.
            File.SetLastWriteTimeUtc(Path.Combine(folder, Temporary), LaidAt.AddMinutes(1));
        }

        byte[] newest = File.ReadAllBytes(Path.Combine(folder, failing));
        var disk = new FailingDisk { ReadFailuresToCome = failures };
        disk.ReadFailures[failing] = new IOException(error);
        var store = new FilePreferenceStore(folder, disk);

        // With int.MaxValue failures to come, no number of retries succeeds; 1 and 2 are
        // outlasted, and the file loads as usual.
        bool isLasting = failures == int.MaxValue;
        Assert.Equal(Snapshot(loaded), store.Load());
        // LeftInPlace has the same name twice, because the file was not moved.
        Assert.Equal(isLasting ? [new SetAsideFile(failing, failing, SetAsideReason.LeftInPlace)] : [], store.SetAside);
        store.Save(Snapshot("new"));
        store.Save(Snapshot("newer"));

        // After a passing fault the saves replace the file, so its bytes must differ; after a
        // lasting one they must be the same.
        Assert.Equal(isLasting, newest.AsSpan().SequenceEqual(File.ReadAllBytes(Path.Combine(folder, failing))));
        // Where the unreadable save.json stayed in place, the new saves had to go elsewhere. A
        // start on a working disk must still prefer them to it.
        Assert.Equal(Snapshot("newer"), new FilePreferenceStore(folder).Load());
    }

    [Fact]
    public void AStartWhoseOnlyWholeSaveTheDiskFailsToReadIsRefusedAndTouchesNothing()
    {
        // This copy can't be loaded, which leaves the previous one as the only whole save.
        Lay(Current, "d");
        Lay(Previous, "w");
        byte[] kept = File.ReadAllBytes(Path.Combine(folder, Previous));
        var disk = new FailingDisk();
        disk.ReadFailures[Previous] = new IOException("Input/output error");

        // Load must throw here instead of starting with nothing, since a good save exists and may
        // be readable later.
        string message = Assert.Throws<IOException>(new FilePreferenceStore(folder, disk).Load).Message;

        // The text names the file and says that repeated reads failed and that it was kept as it
        // is.
        Assert.StartsWith("存档 save.previous.json 多次读取都失败（磁盘出错），已原样保留", message);
        Assert.Equal(kept, File.ReadAllBytes(Path.Combine(folder, Previous)));
    }

    // The sync of save.tmp, failed by the fixture or by the system's call that the host brings.
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void ASyncThatFailsIsAFailedSaveAndTheSaveStaysByteForByte(bool isFixture)
    {
        Lay(Current, "w");
        Lay(Previous, "w");
        string[] names = [Current, Previous];
        byte[][] before = [.. names.Select(name => File.ReadAllBytes(Path.Combine(folder, name)))];
        // The first disk fails the step by its name, the second passes through to the real one
        // with a sync call that throws.
        IDisk disk = isFixture
            ? new FailingDisk { FailAt = FailingDisk.Sync }
            : new RealDisk(syncFile: _ => throw new IOException("Input/output error"));
        var store = new FilePreferenceStore(folder, disk);
        store.Load();

        // The failure must reach the caller. Neither file may have changed by then, so the sync
        // has to come before any rename.
        Assert.Throws<IOException>(() => store.Save(Snapshot("new")));
        Assert.Equal(before, names.Select(name => File.ReadAllBytes(Path.Combine(folder, name))));
    }

    /// <summary>Each step as <see cref="FailingDisk.FailAt"/> names it: "rename", "rename 1" and so on.</summary>
    private static IEnumerable<string> Counted(List<string> steps) =>
        steps.Select((step, index) => steps.Take(index).Count(earlier => earlier == step) is var count and > 0 ? $"{step} {count}" : step);

    /// <summary>
    /// Waits for the Unix command to finish, so the pipe exists before a store looks at the folder.
    /// </summary>
    private static void MakePipe(string path) => Process.Start("mkfifo", [path])!.WaitForExit();
}
