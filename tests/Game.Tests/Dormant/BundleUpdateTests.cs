/*
 * Runs the bundle updater end to end against a package folder, a data folder and a loopback
 * content server. Ship writes the package and Serve the host's files, both with a matching list
 * from ListOf. Check then runs the updater until it reports, and Held reads what it left in the
 * data folder. The updater is a shared instance, so Check sets its callbacks anew for each run.
 */
using System.Security.Cryptography;
using System.Text;
using Varnholt.Tests;

namespace Varnholt.Game.Tests.Dormant;

public sealed class BundleUpdateTests : BundleTest
{
    private const string ListName = VersionResManagerBack.ASSET_LIST_NAME;

    private static VersionResManagerBack Updater => VersionResManagerBack.Inst;

    [Fact]
    public void ListsAreReadLooselyAndComparedByVersionThenChecksum()
    {
        // The first line is the version, and the blank line is skipped. A line with only a name
        // gets an empty checksum and size 0.
        AssetListInfo local = Updater.ParseAssetList("3\r\nui/main.ab,abc,1200\r\n\r\nbare.ab\r\n");
        Assert.Equal([new ABInfo("ui/main.ab", "abc", 1200), new ABInfo("bare.ab", "", 0)], local.abInfoList);
        // An equal version gives null, even though the other list names a bundle the local one
        // lacks.
        Assert.Null(Updater.CompareNewVersionResList(local, Updater.ParseAssetList("3\nnew.ab,x,1")));

        AssetListInfo later = Updater.ParseAssetList("4\nnew.ab,x,1\nui/main.ab,abc,1200\nbare.ab,y,2");
        // ui/main.ab has the same checksum in both lists and drops out, while new.ab is unknown
        // locally and bare.ab goes from no checksum to y. The result keeps the later list's order.
        AssetListInfo changes = Updater.CompareNewVersionResList(local, later)!;
        Assert.Equal(4, changes.version);
        Assert.Equal(["new.ab", "bare.ab"], changes.abInfoList.Select(entry => entry.abName));
    }

    [Theory]
    [InlineData(6, "hosted", 6)]
    [InlineData(4, "shipped", 5)]
    public void ThePackageIsCopiedAndOnlyALaterHostOverridesIt(int hostVersion, string expected, int version)
    {
        Ship(5, ("ui/a.ab", "shipped"), ("b.ab", "kept"));
        File.WriteAllText(PathOf("package/Scripts/start.txt"), "go");
        using LoopbackServer server = Serve(hostVersion, ("ui/a.ab", "hosted"));
        List<(int, int)> progress = [];
        Updater.downloadCall = (done, total) => progress.Add((done, total));

        Assert.Null(Check(server.Address));

        Assert.Equal((expected, "go"), (Held("ui/a.ab"), File.ReadAllText(PathOf("data/Scripts/start.txt"))));
        // The copy reports bytes: "shipped" is 7 and "kept" is 4, hence 7 of 11, then 11 of 11.
        // Later reports are left out, since a download may add its own.
        Assert.Equal([(7, 11), (11, 11)], progress.Take(2));
        (string, string)[] lines = [("ui/a.ab", expected), ("b.ab", "kept")];
        // With the host at 6 the replaced entry moves behind the kept one. With the host at 4 the
        // package's list stays as it was, at version 5.
        Assert.Equal(ListOf(version, hostVersion > 5 ? [lines[1], lines[0]] : lines), Held(ListName));
    }

    [Theory]
    [InlineData("wrong")]
    [InlineData("much too long")]
    [InlineData(null)]
    public void ABadDownloadKeepsTheOldFileAndIsAskedForAgain(string? delivered)
    {
        Ship(1, ("a.ab", "old"));
        using LoopbackServer server = Serve(2, ("a.ab", "right"), ("b.ab", "fine"));
        // The list still promises a.ab, so the null case is a file the server lacks. "wrong" is as
        // long as "right", which leaves only the checksum to tell them apart.
        server.Files.TryRemove("AssetBundles/a.ab", out _);
        if (delivered is not null)
            server.Files["AssetBundles/a.ab"] = delivered;

        Assert.Contains("a.ab", Check(server.Address));
        // The good b.ab is recorded at once, but the version stays 1, so the next check still sees
        // the host as later and tries again.
        Assert.Equal(("old", ListOf(1, ("a.ab", "old"), ("b.ab", "fine"))), (Held("a.ab"), Held(ListName)));

        server.Files["AssetBundles/a.ab"] = "right";
        Assert.Null(Check(server.Address));
        Assert.Equal(("right", 2), (Held("a.ab"), Updater.persistentAssetListInfo.version));
        // One request over both checks: the recorded checksum spares b.ab a second download.
        Assert.Single(server.Requests, "AssetBundles/b.ab");
    }

    [Theory]
    [InlineData("../evil.ab")]
    [InlineData("ui/../../evil.ab")]
    [InlineData("..\\evil.ab")]
    [InlineData("/evil.ab")]
    [InlineData("C:evil.ab")]
    public void ANameThatLeavesTheFolderIsNeverFetched(string name)
    {
        Ship(1);
        using LoopbackServer server = Serve(2, (name, "evil"));

        Assert.Contains(name, Check(server.Address));

        // The name is refused before any request for it, so the server sees only the list being
        // fetched and the data folder holds only the copied list.
        Assert.Equal(["AssetBundles/" + ListName], server.Requests);
        Assert.Single(Directory.GetFiles(PathOf("data"), "*", SearchOption.AllDirectories));
    }

    [Fact]
    public void AListThatCannotBeHadIsReported()
    {
        // PathOf makes only the parent folder, so the package itself does not exist yet.
        Assert.StartsWith("File Open Error:", Check(""));

        Ship(1);
        Assert.Contains("no content server", Check(""));

        using LoopbackServer server = Serve(2);
        server.Files["AssetBundles/" + ListName] = "<html>";
        Assert.Contains("version", Check(server.Address));

        // With updating from the host switched off, the empty address that failed above no longer
        // matters.
        Updater.isUpdateFromCDN = false;
        Assert.Null(Check(""));
    }

    /// <summary>
    /// Builds the text the updater parses: the version, then name, lower-case MD5 and size on a
    /// line per file. The size counts characters, which equals the byte count only while the texts
    /// are ASCII.
    /// </summary>
    private static string ListOf(int version, params (string Name, string Text)[] files) => $"{version}\n" + string.Concat(
        from file in files
        select $"{file.Name},{Convert.ToHexStringLower(MD5.HashData(Encoding.UTF8.GetBytes(file.Text)))},{file.Text.Length}\n");

    private static LoopbackServer Serve(int version, params (string Name, string Text)[] files)
    {
        var server = new LoopbackServer("unused");
        foreach ((string name, string text) in files.Append((ListName, ListOf(version, files))))
            server.Files["AssetBundles/" + name] = text;
        return server;
    }

    private void Ship(int version, params (string Name, string Text)[] files)
    {
        foreach ((string name, string text) in files.Append((ListName, ListOf(version, files))))
            File.WriteAllText(PathOf("package/AssetBundles/" + name), text);
    }

    private string Held(string name) => File.ReadAllText(PathOf("data/AssetBundles/" + name));

    /// <summary>Why the check failed, or null.</summary>
    private string? Check(string host)
    {
        // Success is stored as null and failure as its message. The callbacks are set before the
        // run starts so that no report is missed, and a second report during the wait fails the
        // test.
        List<string?> outcomes = [];
        Updater.downloadCompleteCall = () => outcomes.Add(null);
        Updater.downloadFailedCall = outcomes.Add;
        Updater.RunCheck(PathOf("package"), host, "Scripts");
        Await(() => outcomes.Count > 0);
        return Assert.Single(outcomes);
    }
}
