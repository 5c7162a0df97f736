using Varnholt.Engine.Assets;

namespace GameVersion;

/// <summary>The asset check: asks for the package's version and manifest, and downloads what is missing.</summary>
public sealed class VersionResManager : MonoSingleton<VersionResManager>
{
    private const string DefaultPackage = "DefaultPackage";
    private const int ParallelFiles = 10;
    private const int Retries = 3;

    private static readonly TimeSpan Timeout = TimeSpan.FromSeconds(60);
    private static readonly string BuiltInFolder = AssetPath.Bundles.TrimEnd('/');

    public AssetPlayMode playMode;

    // The content servers of the host mode: deployment settings, given in the start-up scene.
    public string defaultHostServer = "";
    public string fallbackHostServer = "";

    /// <summary>Hears every log line of the check.</summary>
    public Action<string>? logChangeCall;

    public Action? versionCheckComplete;

    /// <summary>Called with the error instead of <see cref="versionCheckComplete"/>. The check can then be run again.</summary>
    public Action<string>? versionCheckFailed;

    public void CheckVersion() => StartRoutine(Check());

    public void VersionResUpdateComplete() => versionCheckComplete?.Invoke();

    public void VersionLog(string line)
    {
        Log.Information(line);
        logChangeCall?.Invoke(line);
    }

    private static bool IsShipped(string fileName) => AssetFiles.Exists($"{BuiltInFolder}/{fileName}");

    private IEnumerable<Wait> Check()
    {
        playMode = GameInit.Inst?.playMode ?? playMode;
        using IAssetPackage package = CreatePackage();
        VersionLog("运行模式设定:" + playMode switch
        {
            AssetPlayMode.Simulated => "本地模式",
            AssetPlayMode.Host => "远端模式",
            _ => "离线模式",
        });

        Task<string> version = package.RequestVersionAsync(Timeout);
        yield return Wait.For(version);
        if (HasFailed(version, "获取版本号失败"))
            yield break;
        VersionLog($"====== 当前版本号 {version.Result} ======");

        Task<IReadOnlyList<PackageFile>> missing = package.UpdateManifestAsync(version.Result, Timeout);
        yield return Wait.For(missing);
        if (HasFailed(missing, "获取更新列表失败"))
            yield break;
        VersionLog("====== 获取更新列表成功 ======");

        Task<bool> download = Download(package, missing.Result);
        yield return Wait.For(download);
        if (download is not { IsCompletedSuccessfully: true, Result: true })
        {
            Fail("资源更新失败");
            yield break;
        }

        package.Activate();
        VersionResUpdateComplete();
    }

    private IAssetPackage CreatePackage()
    {
        if (playMode != AssetPlayMode.Host)
            return new ShippedPackage(BuiltInFolder);

        var server = new ContentServer(defaultHostServer, fallbackHostServer);
        string cache = Path.Combine(App.saveDataPath, DefaultPackage);
        return new HostedPackage(DefaultPackage, BuiltInFolder, server, cache, IsShipped);
    }

    private async Task<bool> Download(IAssetPackage package, IReadOnlyList<PackageFile> files)
    {
        if (files.Count == 0)
        {
            VersionLog("====== 没有需要更新的资源 ======");
            return true;
        }

        VersionLog($"更新资源：==》 文件总数:{files.Count}:::总大小:{files.Sum(file => (long)file.Size)}");
        var downloader = new PackageDownloader(package, ParallelFiles, Retries, Timeout);
        downloader.FileStarted += file => VersionLog($"更新文件: {file.Name} size: {file.Size}");
        downloader.FileFailed += (file, error) => VersionLog($"更新文件失败: {file.Name} size: {error}");
        bool allArrived = await downloader.DownloadAsync(files);
        if (allArrived)
            VersionLog("====== 资源更新完毕！ ======");
        return allArrived;
    }

    private bool HasFailed(Task request, string failure)
    {
        if (!request.IsCompletedSuccessfully)
            Fail($"{failure} {request.Exception?.InnerException?.Message}");
        return !request.IsCompletedSuccessfully;
    }

    private void Fail(string error)
    {
        VersionLog($"！！！！！！ {error} ！！！！！！");
        versionCheckFailed?.Invoke(error);
    }
}
