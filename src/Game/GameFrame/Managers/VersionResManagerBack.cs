using System.Text;
using Varnholt.Engine.Assets;

namespace GameFrame;

/// <summary>The older updater, unused: it renews the data folder's bundles from the application's, then from a host.</summary>
public sealed partial class VersionResManagerBack : MonoSingleton<VersionResManagerBack>
{
    public const string PERSISTENT_RES_FOLDER = "AssetBundles";
    public const string CDN_RES_FOLDER = "AssetBundles";
    public const string ASSET_LIST_NAME = "AssetList.txt";

    private const int MaxListSize = 16 << 20;

    private static readonly TimeSpan RequestTimeout = TimeSpan.FromSeconds(60);

    public string streamingResPath { get; set; } = "";
    public string persistentResPath { get; set; } = "";
    public string cdnResPath { get; set; } = "";
    public AssetListInfo streamingAssetListInfo { get; set; } = new();
    public AssetListInfo persistentAssetListInfo { get; set; } = new();

    /// <summary>Hears the local list and the changes, if any, before the copy and before the download.</summary>
    public Action<AssetListInfo, AssetListInfo?>? startCall { get; set; }

    /// <summary>Hears the bytes dealt with and the bytes in all, after each bundle.</summary>
    public Action<int, int>? downloadCall { get; set; }

    public Action? downloadCompleteCall { get; set; }

    /// <summary>Hears the reason, in place of <see cref="downloadCompleteCall"/>, when a check does not get everything.</summary>
    public Action<string>? downloadFailedCall { get; set; }

    public bool isUpdateFromCDN { get; set; } = true;

    /// <summary>The host's address and port, as the latest check was given them.</summary>
    public string CDN_IP { get; private set; } = "";

    public string persistentAssetListPath => $"{persistentResPath}/{ASSET_LIST_NAME}";

    public string streamingAssetListPath => $"{streamingResPath}/{ASSET_LIST_NAME}";

    public string cdnAssetListPath => $"{cdnResPath}/{ASSET_LIST_NAME}";

    /// <param name="packageFolder">The application's read-only assets.</param>
    /// <param name="host">A web address, or an address and port. Needed while <see cref="isUpdateFromCDN"/> is set.</param>
    /// <param name="scriptsFolder">A folder of the application's assets that is copied whole, if it is there.</param>
    public void RunCheck(string packageFolder, string host = "", string? scriptsFolder = null)
    {
        CDN_IP = host;
        streamingResPath = $"{packageFolder}/{PERSISTENT_RES_FOLDER}";
        persistentResPath = $"{Application.DataPath}/{PERSISTENT_RES_FOLDER}";
        string scheme = host.Contains(Uri.SchemeDelimiter, StringComparison.Ordinal) ? "" : "http://";
        cdnResPath = host.Length == 0 ? "" : $"{scheme}{host.TrimEnd('/')}/{CDN_RES_FOLDER}";
        LogUtl.Log("persistentResPath: " + persistentResPath);
        StartRoutine(Run());

        // Begun inside a frame, so that every await comes back to the main thread.
        IEnumerable<Wait> Run()
        {
            yield return Wait.NextFrame;
            Task check = Check(packageFolder, scriptsFolder);
            yield return Wait.For(check);

            if (check.Exception?.InnerException is { } error)
                Fail(error.Message);
            else
                downloadCompleteCall?.Invoke();
        }
    }

    public void DownloadFromCDNComplete() => downloadCompleteCall?.Invoke();

    private static void CopyScripts(string packageFolder, string scriptsFolder)
    {
        var package = new FolderAssetSource(packageFolder);
        foreach (string file in package.List(scriptsFolder))
            BundleFolder.Replace(BundleFolder.PathOf(Application.DataPath, file), package.ReadBytes(file));
    }

    private void Fail(string reason)
    {
        Log.Warning(reason);
        downloadFailedCall?.Invoke(reason);
    }

    private async Task Check(string packageFolder, string? scriptsFolder)
    {
        Directory.CreateDirectory(persistentResPath);
        if (scriptsFolder is not null)
            CopyScripts(packageFolder, scriptsFolder);
        persistentAssetListInfo = ReadPersistentList();

        streamingAssetListInfo = await ReadPackageList();
        if (AnnounceChanges(streamingAssetListInfo) is { } changes)
            await DownloadFromStreamingAssets(changes);
        else
            Log.Information("首包资源版本号已经最新，不需要更新了！");
        await DownloadFromStreamingAssetsComplete();
    }

    private async Task<AssetListInfo> ReadPackageList()
    {
        Log.Information(streamingAssetListPath);
        try
        {
            byte[] content = await File.ReadAllBytesAsync(streamingAssetListPath);
            Log.Information($"FIle Open success:{content.Length}");
            return ParseAssetList(Encoding.UTF8.GetString(content));
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            throw new IOException("File Open Error:" + error.Message, error);
        }
    }

    private AssetListInfo? AnnounceChanges(AssetListInfo target)
    {
        AssetListInfo? changes = CompareNewVersionResList(persistentAssetListInfo, target);
        startCall?.Invoke(persistentAssetListInfo, changes);
        return changes;
    }

    private Task DownloadFromStreamingAssets(AssetListInfo changes)
    {
        Log.Information("开始更新！！！");
        return Transfer("StreamingAssets", streamingResPath, changes, entry =>
            File.ReadAllBytesAsync($"{streamingResPath}/{entry.abName}"));
    }

    private Task DownloadFromStreamingAssetsComplete() => isUpdateFromCDN ? DownloadFromCDN() : Task.CompletedTask;

    private async Task DownloadFromCDN()
    {
        using var server = new ContentServer(cdnResPath);
        byte[] list = await server.FetchAsync(ASSET_LIST_NAME, MaxListSize, RequestTimeout);
        if (AnnounceChanges(ParseAssetList(Encoding.UTF8.GetString(list))) is { } changes)
            await Transfer("CDN", cdnResPath, changes, Fetch);
        else
            Log.Information("CDN 资源版本号 已经最新，不需要更新了！");

        Task<byte[]> Fetch(ABInfo entry) => server.FetchAsync(
            string.Join('/', entry.abName.Split('/').Select(Uri.EscapeDataString)), Math.Max(1, entry.fileSize), RequestTimeout);
    }

    /// <summary>Records what arrived. Unless everything did, the old version stays, so that the next check asks again.</summary>
    private async Task Transfer(string origin, string sourceFolder, AssetListInfo changes, Func<ABInfo, Task<byte[]>> fetch)
    {
        int total = changes.abInfoList.Sum(entry => entry.fileSize), done = 0;
        Log.Information($"开始更新 {origin} 资源 数量:{changes.abInfoList.Count} 大小:{total}");
        List<ABInfo> arrived = [], failed = [];
        foreach ((int index, ABInfo entry) in changes.abInfoList.Index().Where(line => line.Item.abName.Length > 0))
        {
            (await TryInstall(entry, sourceFolder, fetch) ? arrived : failed).Add(entry);
            done += entry.fileSize;
            downloadCall?.Invoke(done, total);
            float percent = done * 100f / Math.Max(1, total);
            LogUtl.Log(FormattableString.Invariant(
                $"No.{index + 1} abName:{entry.abName} downloadProgress: {done}/{total} progress:{percent}"));
        }

        long version = failed.Count == 0 ? changes.version : persistentAssetListInfo.version;
        UpdatePersistentAssetListInfo(new AssetListInfo { version = version, abInfoList = arrived }, updateVersionCode: true);
        if (failed.Count > 0)
            throw new AssetException(sourceFolder, "could not get " + string.Join(", ", failed.Select(entry => entry.abName)));
    }

    private async Task<bool> TryInstall(ABInfo entry, string sourceFolder, Func<ABInfo, Task<byte[]>> fetch)
    {
        byte[] content = [];
        try
        {
            string target = BundleFolder.PathOf(persistentResPath, entry.abName);
            content = await fetch(entry);
            if (!entry.Matches(content))
                throw new AssetException(entry.abName, "its size or checksum differs from the list");
            BundleFolder.Replace(target, content);
            return true;
        }
        catch (Exception error) when (error is AssetException or IOException or UnauthorizedAccessException)
        {
            LogUtl.LogError($"download {sourceFolder}/{entry.abName}!! ");
            LogUtl.LogError($"download error!!  {error.Message} {entry.abName} length:{content.Length}");
            return false;
        }
    }
}
