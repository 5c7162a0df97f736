using System.Text.Json;
using Varnholt.Engine.Assets;

namespace GameFrame;

/// <summary>Which bundles each bundle needs, from a JSON object such as <c>{ "town.ab": ["trees.ab"] }</c>.</summary>
internal sealed class BundleManifest(Dictionary<string, string[]> needs)
{
    private const string EntryName = "manifest.json";

    /// <summary>Reads the manifest out of the bundle that holds it.</summary>
    public static BundleManifest Load(string path)
    {
        ArchiveAssetSource? bundle = File.Exists(path) ? new ArchiveAssetSource(path) : null;
        return bundle?.Exists(EntryName) == true
            && JsonSerializer.Deserialize<Dictionary<string, string[]>>(bundle.ReadBytes(EntryName)) is { } needs
                ? new BundleManifest(needs)
                : throw new InvalidOperationException("AssetBundles.manifest is empty!!!!");
    }

    /// <summary>The bundles that it names, then those that they name, each once.</summary>
    public List<string> AllNeededBy(string bundle)
    {
        List<string> found = [bundle];
        for (int i = 0; i < found.Count; i++)
            found.AddRange([.. needs.GetValueOrDefault(found[i], []).Except(found)]);
        return found[1..];
    }
}
