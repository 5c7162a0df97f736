/*
 * Runs the asset check as a routine that CheckVersion starts. Check picks a package for the play
 * mode, then asks for the version, the list of missing files and the downloads in turn, each step
 * using the result of the one before. A step that fails reports through Fail and ends the routine;
 * a run that passes all of them activates the package and then calls versionCheckComplete.
 * Progress goes through VersionLog to both the log and the listener.
 */
using System.Globalization;
using Varnholt.Engine.Assets;

namespace GameVersion;

/// <summary>The asset check: asks for the package's version and manifest, and downloads what is missing.</summary>
public sealed class VersionResManager : MonoSingleton<VersionResManager>
{
    private const string DefaultPackage = "DefaultPackage";
    private const int ParallelFiles = 10;
    private const int Retries = 3;
    private const string NoServer = "未能连上资源服务器，请检查网络后再试";

    private static readonly TimeSpan Timeout = TimeSpan.FromSeconds(60);
    /// <summary>
    /// IsShipped puts its own slash between folder and file name, so a trailing one is cut off
    /// here.
    /// </summary>
    private static readonly string BuiltInFolder = AssetPath.Bundles.TrimEnd('/');

    public AssetPlayMode playMode { get; set; }

    // The content servers of the host mode: deployment settings, given in the start-up scene.
    public string defaultHostServer { get; set; } = "";
    public string fallbackHostServer { get; set; } = "";

    /// <summary>Hears every log line of the check.</summary>
    public Action<string>? logChangeCall { get; set; }

    public Action? versionCheckComplete { get; set; }

    /// <summary>Called with the error instead of <see cref="versionCheckComplete"/>. The check can then be run again.</summary>
    public Action<string>? versionCheckFailed { get; set; }

    public void CheckVersion() => StartRoutine(Check());

    public void VersionResUpdateComplete() => versionCheckComplete?.Invoke();

    public void VersionLog(string line)
    {
        Log.Information(line);
        logChangeCall?.Invoke(line);
    }

    private static bool IsShipped(string fileName) => AssetFiles.Exists($"{BuiltInFolder}/{fileName}");

    /// <summary>
    /// The package is disposed when the routine ends, on the early exits too.
    /// </summary>
    private IEnumerable<Wait> Check()
    {
        // A mode from GameInit wins; without one the present value stays. This has to precede
        // CreatePackage, which chooses by the mode.
        playMode = GameInit.Inst?.playMode ?? playMode;
        using IAssetPackage package = CreatePackage();
        VersionLog("运行模式：" + playMode switch
        {
            AssetPlayMode.Simulated => "本地模式",
            AssetPlayMode.Host => "远端模式",
            _ => "离线模式",
        });

        Task<string> version = package.RequestVersionAsync(Timeout);
        // The routine resumes once the task has ended, so reading Result further down does not
        // block.
        yield return Wait.For(version);
        if (HasFailed(version, "获取版本号失败"))
            yield break;
        VersionLog($"当前版本号 {version.Result}");

        Task<IReadOnlyList<PackageFile>> missing = package.UpdateManifestAsync(version.Result, Timeout);
        yield return Wait.For(missing);
        if (HasFailed(missing, "获取更新列表失败"))
            yield break;
        VersionLog("已取得更新列表");

        Task<bool> download = Download(package, missing.Result);
        yield return Wait.For(download);
        // Download can end in false, and its task can also fault or be cancelled; each of these
        // counts as a failed update.
        if (download is not { IsCompletedSuccessfully: true, Result: true })
        {
            Fail("资源更新失败，请检查网络后再试");
            yield break;
        }

        package.Activate();
        VersionResUpdateComplete();
    }

    private IAssetPackage CreatePackage()
    {
        // The simulated mode gets the shipped package as well; only the host mode builds one with
        // servers and a cache folder.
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
            VersionLog("资源均为最新，无须更新");
            return true;
        }

        // The sizes are summed as long, so a large update does not overflow a 32-bit total.
        VersionLog($"需要更新 {files.Count} 个文件，共 {Size(files.Sum(file => (long)file.Size))}");
        var downloader = new PackageDownloader(package, ParallelFiles, Retries, Timeout);
        int started = 0;
        // The atomic count keeps the numbers distinct even if files start on several threads. They
        // follow the order of starting, not the order of the list.
        downloader.FileStarted += file => VersionLog($"正在更新第 {Interlocked.Increment(ref started)} 个文件（{Size(file.Size)}）");
        downloader.FileFailed += (file, error) =>
        {
            Log.Warning($"{file.Name}: {error}");
            VersionLog($"有一个文件未能更新（{Size(file.Size)}）");
        };
        bool allArrived = await downloader.DownloadAsync(files);
        if (allArrived)
            VersionLog("资源更新完毕！");
        return allArrived;
    }

    /// <summary>
    /// Below 1 MB the size is rounded up to whole KB and is at least 1: 0 bytes give 1 KB, 1025
    /// give 2 KB. From 1,048,576 bytes on it is in MB with at most one decimal, so 1,572,864 gives
    /// 1.5 MB.
    /// </summary>
    private static string Size(long bytes) => bytes < 1 << 20
        ? string.Create(CultureInfo.InvariantCulture, $"{Math.Max(1, (bytes + 1023) / 1024)} KB")
        : string.Create(CultureInfo.InvariantCulture, $"{bytes / (double)(1 << 20):0.#} MB");

    private bool HasFailed(Task request, string failure)
    {
        // A cancelled task has no exception, hence the null checks. On true the failure is already
        // reported, and the caller only has to stop.
        if (!request.IsCompletedSuccessfully)
        {
            // The cause is in English and for the log; the player learns what failed and what to do.
            Log.Warning($"{failure}: {request.Exception?.InnerException?.Message}");
            Fail($"{failure}：{NoServer}");
        }

        return !request.IsCompletedSuccessfully;
    }

    private void Fail(string error)
    {
        VersionLog(error);
        versionCheckFailed?.Invoke(error);
    }
}
