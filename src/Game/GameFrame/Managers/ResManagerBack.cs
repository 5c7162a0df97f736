using Varnholt.Engine.Assets;

namespace GameFrame;

/// <summary>The forerunner of <see cref="ResManager"/>, unused: it loads assets out of bundles in the data folder.</summary>
public sealed partial class ResManagerBack : MonoSingleton<ResManagerBack>
{
    private const string AB_FOLDER = "AssetBundles";
    private const string AB_UI_FOLDER = "AssetBundles/uiexport";
    private const string Extension = ".ab";

    public bool isEditor { get; set; } = true;

    private readonly Dictionary<string, object?> resDic = [];
    private readonly Dictionary<string, ArchiveAssetSource> assetBundleDic = [];
    private BundleManifest? manifest;

    /// <summary>Does nothing: packages come with their bundles, see <see cref="LoadUIResAsync"/>.</summary>
    public void LoadUIRes(string pkgName)
    {
    }

    /// <summary>Does nothing: a loaded bundle stays.</summary>
    public void RemoveUIRes(string pkgName)
    {
    }

    public string GetPersistentDataPath() => Application.DataPath;

    /// <summary>A built-in resource. A missing one is looked for only once.</summary>
    public T? LoadResource<T>(string resName) where T : class
    {
        if (!resDic.TryGetValue(resName, out object? resource))
        {
            string? path = ResManager.FindBuiltIn(resName);
            resource = resDic[resName] = path is null ? null : ResManager.Inst.LoadAssetSync<T>(path);
            if (resource is null)
                LogUtl.LogError(resName + "资源不存在");
        }
        else if (resource is not null && resource.GetType() != typeof(T))
        {
            LogUtl.LogError($"{resName}资源类型冲突 已存在:{resource.GetType()} 待加载{typeof(T)}");
        }

        return resource as T;
    }

    public void LoadUIResAsync(string abName, Action<ArchiveAssetSource?>? callback)
    {
        string path = BundleFolder.PathOf($"{GetPersistentDataPath()}/{AB_UI_FOLDER}", abName.ToLowerInvariant() + Extension);
        Log.Information("LoadUIResAsync: " + path);
        if (assetBundleDic.TryGetValue(path, out ArchiveAssetSource? bundle))
            callback?.Invoke(bundle);
        else
            LoadABResSync(new ABLoadInfo(abName, path, callback));
    }

    public void LoadABResSync(ABLoadInfo info)
    {
        Log.Information("== 加载AB包资源 ==: " + info.abPath);
        AddUiBundle(info, new ArchiveAssetSource(info.abPath));
    }

    public IEnumerable<Wait> LoadABResCoroutine(ABLoadInfo info)
    {
        LogUtl.Log("== 协程加载AB包资源 ==: " + info.abPath);
        LogUtl.Log($"path isExist: {File.Exists(info.abPath)} {info.abPath}");
        Task<ArchiveAssetSource> request = Request(info.abPath);
        yield return Wait.For(request);

        if (request.IsCompletedSuccessfully)
        {
            AddUiBundle(info, request.Result);
            yield break;
        }

        LogUtl.LogWarning(" === abPath Failed === " + info.abPath);
        LogUtl.LogWarning(" === LoadABResCoroutine Failed === code:" + ErrorOf(request));
        info.loadCompleteCall?.Invoke(null);
    }

    private static Task<ArchiveAssetSource> Request(string path) => Task.Run(() => new ArchiveAssetSource(path));

    private static string? ErrorOf(Task request) => request.Exception?.InnerException?.Message;

    private void AddUiBundle(ABLoadInfo info, ArchiveAssetSource bundle)
    {
        assetBundleDic[info.abPath] = bundle;
        AssetFiles.Mount(bundle);
        foreach (string file in bundle.List(AssetPath.UiPackages).Where(file => Path.GetFileName(file) == UiPackage.ManifestFile))
            UiPackages.Add(file[..file.LastIndexOf('/')]);
        info.loadCompleteCall?.Invoke(bundle);
    }
}
