namespace Varnholt.Engine.Assets;

/// <summary>A versioned set of assets. Take the steps in this order; a failure throws <see cref="AssetException"/>.</summary>
public interface IAssetPackage : IDisposable
{
    Task<string> RequestVersionAsync(TimeSpan timeout);

    /// <summary>Loads the list of a version's files, and ends in those that are not here yet.</summary>
    Task<IReadOnlyList<PackageFile>> UpdateManifestAsync(string version, TimeSpan timeout);

    Task DownloadAsync(PackageFile file, TimeSpan timeout);

    /// <summary>Lets <see cref="AssetFiles"/> serve the version, once all its files are here.</summary>
    void Activate();
}
