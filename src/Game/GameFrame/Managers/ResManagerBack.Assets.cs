using Varnholt.Engine.Assets;

namespace GameFrame;

// Single assets, with the bundles that theirs depends on.
public sealed partial class ResManagerBack
{
    private BundleManifest Manifest => manifest ??= BundleManifest.Load(BundlePath(AB_FOLDER));

    public void LoadAbRes<T>(string abName, string resName, Action<T?>? callback) where T : class =>
        LoadABResSync(abName, resName, callback);

    public void LoadABResSync<T>(string abName, string resName, Action<T?>? callback) where T : class
    {
        foreach (string path in MissingBundles(abName))
            assetBundleDic[path] = new ArchiveAssetSource(path);
        Deliver(abName, resName, callback);
    }

    /// <summary>The callback gets null when the bundle cannot be loaded.</summary>
    public IEnumerable<Wait> LoadAbResCoroutine<T>(string abName, string resName, Action<T?>? callback) where T : class
    {
        foreach (string path in MissingBundles(abName))
        {
            Task<ArchiveAssetSource> request = Request(path);
            yield return Wait.For(request);

            if (request.IsCompletedSuccessfully)
                assetBundleDic[path] = request.Result;
            else if (path == BundlePath(abName + Extension))
                LogUtl.LogWarning(" === add ab error ===  " + path);
            else
                LogUtl.LogWarning($" === add depends error === {ErrorOf(request)}  {path}");
        }

        Deliver(abName, resName, callback);
    }

    private string BundlePath(string name) => BundleFolder.PathOf($"{GetPersistentDataPath()}/{AB_FOLDER}", name);

    /// <summary>The paths still to be loaded: the dependencies, then the bundle itself. None once that is loaded.</summary>
    private List<string> MissingBundles(string abName)
    {
        string file = abName + Extension;
        return assetBundleDic.ContainsKey(BundlePath(file))
            ? []
            : [.. Manifest.AllNeededBy(file).Append(file).Select(BundlePath).Where(path => !assetBundleDic.ContainsKey(path))];
    }

    private void Deliver<T>(string abName, string resName, Action<T?>? callback) where T : class
    {
        ArchiveAssetSource? bundle = assetBundleDic.GetValueOrDefault(BundlePath(abName + Extension));
        T? asset = null;
        if (bundle?.Exists(resName) == true)
        {
            // Mounted only for this read: a bundle must not shadow the shipped assets.
            AssetFiles.Mount(bundle);
            try
            {
                asset = ResManager.Inst.LoadAssetSync<T>(resName);
            }
            finally
            {
                AssetFiles.Unmount(bundle);
            }
        }

        callback?.Invoke(asset);
    }
}
