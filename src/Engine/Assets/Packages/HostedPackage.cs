using System.Text;
using System.Text.Json;

namespace Varnholt.Engine.Assets;

/// <summary>
/// The shipped assets, overlaid with newer ones from a content server. For a package P the server holds "P.version" (one line),
/// and for each version V "P_V.json" (an array of <see cref="PackageFile"/>) and the files themselves below "V/".
/// </summary>
/// <param name="folder">The address below which the package's files are served.</param>
/// <param name="isShipped">Whether a file of that name came with the application.</param>
public sealed class HostedPackage(
    string name, string folder, ContentServer server, string cacheDirectory, Predicate<string> isShipped) : IAssetPackage
{
    private const int MaxVersionSize = 256;
    private const int MaxManifestSize = 16 << 20;

    private static readonly JsonSerializerOptions ManifestJson = new()
    {
        PropertyNameCaseInsensitive = true,
        RespectNullableAnnotations = true,
        RespectRequiredConstructorParameters = true,
    };

    private readonly PackageCache cache = new(cacheDirectory);
    private string currentVersion = "";

    private string VersionFile => name + ".version";

    public async Task<string> RequestVersionAsync(TimeSpan timeout)
    {
        string version = Encoding.UTF8.GetString(await server.FetchAsync(VersionFile, MaxVersionSize, timeout)).Trim();
        return PackageFile.IsPlainName(version) ? version : throw new AssetException(VersionFile, "it does not hold a version");
    }

    public async Task<IReadOnlyList<PackageFile>> UpdateManifestAsync(string version, TimeSpan timeout)
    {
        string manifestFile = $"{name}_{version}.json";
        PackageFile[] files = ParseManifest(manifestFile, await server.FetchAsync(manifestFile, MaxManifestSize, timeout));
        cache.Write(VersionFile, Encoding.UTF8.GetBytes(version));
        currentVersion = version;

        PackageFile[] newer = Array.FindAll(files, file => !IsShippedAsListed(file));
        foreach (PackageFile file in newer)
            cache.Serve(AddressOf(file), file);
        return Array.FindAll(newer, file => !cache.Holds(file));
    }

    public async Task DownloadAsync(PackageFile file, TimeSpan timeout) =>
        cache.Write(file.Sha256, await server.FetchAsync($"{currentVersion}/{file.Name}", file.Size, timeout, file.Matches));

    public void Activate() => AssetFiles.Mount(cache);

    public void Dispose() => server.Dispose();

    private static PackageFile[] ParseManifest(string manifestFile, byte[] json)
    {
        try
        {
            PackageFile[] files = JsonSerializer.Deserialize<PackageFile[]>(json, ManifestJson)
                ?? throw new JsonException("It holds null.");
            int bad = Array.FindIndex(files, file => file is not { IsWellFormed: true });
            return bad < 0 ? files : throw new JsonException($"Entry {bad + 1} has an unsafe name, size or hash.");
        }
        catch (JsonException error)
        {
            throw new AssetException(manifestFile, error.Message, error);
        }
    }

    private string AddressOf(PackageFile file) => $"{folder}/{file.Name}";

    private bool IsShippedAsListed(PackageFile file) =>
        isShipped(file.Name) && file.Matches(AssetFiles.ReadBytes(AddressOf(file)));
}
