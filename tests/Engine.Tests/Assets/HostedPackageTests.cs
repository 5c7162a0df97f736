/*
 * Checks how a HostedPackage finds out what it lacks, downloads it from a server and puts it in
 * front of the files the game came with. Each test publishes files on a loopback server, opens a
 * package over a temporary cache folder, and asks for the version and then the manifest through
 * Missing. What comes back goes to a PackageDownloader, and nothing downloaded is read through
 * AssetFiles until Activate is called. The cache outlives a single package, which lets a second
 * one stand for the next start of the game.
 */
using System.Net;
using System.Net.Sockets;
using Varnholt.Engine.Assets;
using Varnholt.Tests;

namespace Varnholt.Engine.Tests.Assets;

public sealed class HostedPackageTests : IDisposable
{
    private const string Folder = "Assets/Pack";

    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(30);

    private readonly DirectoryInfo cache = Directory.CreateTempSubdirectory();
    private readonly LoopbackServer server = new("Pack");
    private readonly HeadlessHost host = new();

    public HostedPackageTests()
    {
        // Field initialisers run before this body, so the host's game is already current when the
        // files are mounted.
        AssetFiles.Mount(new MemoryAssetSource().Add($"{Folder}/same.txt", "same").Add($"{Folder}/changed.txt", "old"));
    }

    public void Dispose()
    {
        server.Dispose();
        cache.Delete(recursive: true);
    }

    [Fact]
    public void DownloadsOnlyWhatIsNewAndKeepsItForTheNextStart() => InGame(async () =>
    {
        server.Publish(("same.txt", "same"), ("changed.txt", "new"), ("more/added.txt", "added"));
        using HostedPackage package = Open(server.Address + "gone", server.Address);
        IReadOnlyList<PackageFile> missing = await Missing(package);

        Assert.Equal(["changed.txt", "more/added.txt"], missing.Select(file => file.Name));
        Assert.True(await new PackageDownloader(package, 10, 3, Patience).DownloadAsync(missing));
        // The download alone changes nothing for readers; the new text shows only after Activate.
        Assert.Equal("old", AssetFiles.ReadText($"{Folder}/changed.txt"));
        package.Activate();
        Assert.Equal(["new", "added", "same"], AssetFiles.List(Folder).Select(AssetFiles.ReadText));

        using HostedPackage nextStart = Open(server.Address);
        Assert.Empty(await Missing(nextStart));
    });

    [Theory]
    [InlineData("evil")]
    [InlineData("far too long")]
    public void AFileThatDiffersFromTheManifestIsRetriedAndThenRefused(string delivered) => InGame(async () =>
    {
        server.Publish(("a.txt", "good"), ("b.txt", "fine"));
        // Replaced after Publish, so the manifest still describes "good". As "evil" is just as
        // long, its length cannot give it away.
        server.Files["2.0/a.txt"] = delivered;
        using HostedPackage package = Open(server.Address);
        var downloader = new PackageDownloader(package, 10, 3, Patience);
        List<string> failed = [];
        downloader.FileFailed += (file, _) => failed.Add(file.Name);

        Assert.False(await downloader.DownloadAsync(await Missing(package)));
        Assert.Equal(["a.txt"], failed);
        // The first request and three retries make four.
        Assert.Equal(4, server.Requests.Count(name => name == "2.0/a.txt"));
        // The refused file stays missing, while b.txt arrived in spite of it.
        Assert.Equal("a.txt", Assert.Single(await Missing(package)).Name);
    });

    [Theory]
    [InlineData("../outside.txt")]
    [InlineData("/etc/outside.txt")]
    [InlineData(@"..\outside.txt")]
    public void AManifestWithAnEscapingNameIsRefused(string name) => InGame(async () =>
    {
        server.Publish((name, "x"));
        using HostedPackage package = Open(server.Address);
        // The name is refused while the manifest is read, before any download begins.
        await Assert.ThrowsAsync<AssetException>(() => Missing(package));
    });

    [Fact]
    public async Task ASilentServerTimesOut()
    {
        // Port 0 lets the system pick a free one. The listener never accepts or answers, so only
        // the time limit can end the request.
        using var silent = new TcpListener(IPAddress.Loopback, 0);
        silent.Start();
        using HostedPackage package = Open($"http://{silent.LocalEndpoint}");
        var error = await Assert.ThrowsAsync<AssetException>(() => package.RequestVersionAsync(TimeSpan.FromMilliseconds(50)));
        Assert.Contains("no answer", error.Message);
    }

    private void InGame(Func<Task> test) => OnOneThread.Run(host.Context, test);

    private static async Task<IReadOnlyList<PackageFile>> Missing(HostedPackage package) =>
        await package.UpdateManifestAsync(await package.RequestVersionAsync(Patience), Patience);

    private HostedPackage Open(params string[] mirrors) =>
        new("Pack", Folder, new ContentServer(mirrors), cache.FullName, name => AssetFiles.Exists($"{Folder}/{name}"));
}
