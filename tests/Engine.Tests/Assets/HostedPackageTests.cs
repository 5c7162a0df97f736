using System.Collections.Concurrent;
using System.Net;
using System.Net.Sockets;
using System.Text;
using System.Text.Json;
using Varnholt.Engine.Assets;

namespace Varnholt.Engine.Tests.Assets;

public sealed class HostedPackageTests : IDisposable
{
    private const string Folder = "Assets/Pack";

    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(30);

    private readonly DirectoryInfo cache = Directory.CreateTempSubdirectory();
    private readonly HttpListener listener = new();
    private readonly ConcurrentDictionary<string, string> served = new() { ["Pack.version"] = "2.0\n" };
    private readonly ConcurrentBag<string> requests = [];
    private readonly string address = $"http://127.0.0.1:{FreePort()}/";

    public HostedPackageTests()
    {
        _ = new HeadlessHost();
        AssetFiles.Mount(new MemoryAssetSource().Add($"{Folder}/same.txt", "same").Add($"{Folder}/changed.txt", "old"));
        listener.Prefixes.Add(address);
        listener.Start();
        _ = Task.Run(Serve);
    }

    public void Dispose()
    {
        listener.Close();
        cache.Delete(recursive: true);
    }

    [Fact]
    public async Task DownloadsOnlyWhatIsNewAndKeepsItForTheNextStart()
    {
        Publish(("same.txt", "same"), ("changed.txt", "new"), ("more/added.txt", "added"));
        using HostedPackage package = Open(address + "gone", address);
        IReadOnlyList<PackageFile> missing = await Missing(package);

        Assert.Equal(["changed.txt", "more/added.txt"], missing.Select(file => file.Name));
        Assert.True(await new PackageDownloader(package, 10, 3, Patience).DownloadAsync(missing));
        Assert.Equal("old", AssetFiles.ReadText($"{Folder}/changed.txt"));
        package.Activate();
        Assert.Equal(["new", "added", "same"], AssetFiles.List(Folder).Select(AssetFiles.ReadText));

        using HostedPackage nextStart = Open(address);
        Assert.Empty(await Missing(nextStart));
    }

    [Theory]
    [InlineData("evil")]
    [InlineData("far too long")]
    public async Task AFileThatDiffersFromTheManifestIsRetriedAndThenRefused(string delivered)
    {
        Publish(("a.txt", "good"), ("b.txt", "fine"));
        served["2.0/a.txt"] = delivered;
        using HostedPackage package = Open(address);
        var downloader = new PackageDownloader(package, 10, 3, Patience);
        List<string> failed = [];
        downloader.FileFailed += (file, _) => failed.Add(file.Name);

        Assert.False(await downloader.DownloadAsync(await Missing(package)));
        Assert.Equal(["a.txt"], failed);
        Assert.Equal(4, requests.Count(name => name == "2.0/a.txt"));
        Assert.Equal("a.txt", Assert.Single(await Missing(package)).Name);
    }

    [Theory]
    [InlineData("../outside.txt")]
    [InlineData("/etc/outside.txt")]
    [InlineData(@"..\outside.txt")]
    public async Task AManifestWithAnEscapingNameIsRefused(string name)
    {
        Publish((name, "x"));
        using HostedPackage package = Open(address);
        await Assert.ThrowsAsync<AssetException>(() => Missing(package));
    }

    [Fact]
    public async Task ASilentServerTimesOut()
    {
        using var silent = new TcpListener(IPAddress.Loopback, 0);
        silent.Start();
        using HostedPackage package = Open($"http://{silent.LocalEndpoint}");
        var error = await Assert.ThrowsAsync<AssetException>(() => package.RequestVersionAsync(TimeSpan.FromMilliseconds(50)));
        Assert.Contains("no answer", error.Message);
    }

    private static async Task<IReadOnlyList<PackageFile>> Missing(HostedPackage package) =>
        await package.UpdateManifestAsync(await package.RequestVersionAsync(Patience), Patience);

    private static int FreePort()
    {
        using var probe = new TcpListener(IPAddress.Loopback, 0);
        probe.Start();
        return ((IPEndPoint)probe.LocalEndpoint).Port;
    }

    private HostedPackage Open(params string[] mirrors) =>
        new("Pack", Folder, new ContentServer(mirrors), cache.FullName, name => AssetFiles.Exists($"{Folder}/{name}"));

    private void Publish(params (string Name, string Text)[] files)
    {
        foreach ((string name, string text) in files)
            served["2.0/" + name] = text;
        served["Pack_2.0.json"] =
            JsonSerializer.Serialize(files.Select(file => PackageFile.Describe(file.Name, Encoding.UTF8.GetBytes(file.Text))));
    }

    private async Task Serve()
    {
        while (listener.IsListening)
        {
            HttpListenerContext exchange = await listener.GetContextAsync();
            string name = exchange.Request.Url!.AbsolutePath[1..];
            requests.Add(name);
            exchange.Response.StatusCode = served.TryGetValue(name, out string? text) ? 200 : 404;
            exchange.Response.Close(Encoding.UTF8.GetBytes(text ?? ""), willBlock: true);
        }
    }
}
