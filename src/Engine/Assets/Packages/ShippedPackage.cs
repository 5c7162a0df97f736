/*
 * Answers the package steps from what is installed: the version is the application's own, and the
 * list of files to fetch is empty. Only UpdateManifestAsync checks anything, namely that the
 * folder holds files.
 */
namespace Varnholt.Engine.Assets;

/// <summary>The assets that came with the application: always of its version, with nothing to download.</summary>
public sealed class ShippedPackage(string folder) : IAssetPackage
{
    public Task<string> RequestVersionAsync(TimeSpan timeout) => Task.FromResult(Application.Version);

    /// <summary>
    /// The error travels in the returned task, so it surfaces at the await.
    /// </summary>
    public Task<IReadOnlyList<PackageFile>> UpdateManifestAsync(string version, TimeSpan timeout) =>
        AssetFiles.List(folder).Count > 0
            ? Task.FromResult<IReadOnlyList<PackageFile>>([])
            : Task.FromException<IReadOnlyList<PackageFile>>(new AssetException(folder, "the folder is missing or empty"));

    public Task DownloadAsync(PackageFile file, TimeSpan timeout) =>
        Task.FromException(new AssetException(file.Name, "there is no content server"));

    public void Activate()
    {
    }

    public void Dispose()
    {
    }
}
