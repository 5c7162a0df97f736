using System.Collections.Concurrent;

namespace Varnholt.Engine.Assets;

/// <summary>Downloads several files at a time and retries failures. Its events come in the caller's context.</summary>
public sealed class PackageDownloader(IAssetPackage package, int parallelFiles, int retries, TimeSpan timeout)
{
    public event Action<PackageFile>? FileStarted;

    /// <summary>A file's last try has failed, with that error.</summary>
    public event Action<PackageFile, string>? FileFailed;

    /// <summary>Ends in whether every file arrived. One that fails does not stop the others.</summary>
    public async Task<bool> DownloadAsync(IEnumerable<PackageFile> files)
    {
        var waiting = new ConcurrentQueue<PackageFile>(files);
        bool[] results = await Task.WhenAll(Enumerable.Range(0, parallelFiles).Select(_ => DrainAsync(waiting)));
        return !results.Contains(false);
    }

    private async Task<bool> DrainAsync(ConcurrentQueue<PackageFile> waiting)
    {
        bool allArrived = true;
        while (waiting.TryDequeue(out PackageFile? file))
            allArrived &= await TryDownloadAsync(file);
        return allArrived;
    }

    private async Task<bool> TryDownloadAsync(PackageFile file)
    {
        FileStarted?.Invoke(file);
        for (int triesLeft = retries; triesLeft >= 0; triesLeft--)
        {
            try
            {
                await package.DownloadAsync(file, timeout);
                return true;
            }
            catch (AssetException error)
            {
                if (triesLeft == 0)
                    FileFailed?.Invoke(file, error.Message);
            }
        }

        return false;
    }
}
