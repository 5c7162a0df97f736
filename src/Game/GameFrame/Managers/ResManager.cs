using Varnholt.Engine.Assets;
using Varnholt.Engine.Audio;

namespace GameFrame;

/// <summary>Loads assets by address. The extension says what an asset is; one that cannot be loaded is logged.</summary>
public sealed partial class ResManager : MonoSingleton<ResManager>
{
    private readonly Dictionary<string, object?> resDic = [];

    /// <summary>The asset, or null when it is missing, broken or no <typeparamref name="T"/>.</summary>
    public T? LoadAssetSync<T>(string path) where T : class
    {
        try
        {
            return Read<T>(path) as T;
        }
        catch (AssetException error)
        {
            Log.Error(error.Message);
            return null;
        }
    }

    /// <summary>Delivers the asset on the next frame.</summary>
    public void LoadAssetAsync<T>(string path, Action<T?>? callback) where T : class
    {
        StartRoutine(Load());

        IEnumerable<Wait> Load()
        {
            yield return Wait.NextFrame;
            T? asset = LoadAssetSync<T>(path);
            callback?.Invoke(asset);
        }
    }

    public T? LoadConfigSync<T>(string configName) where T : class => LoadAssetSync<T>(AssetPath.Config(configName));

    public T? LoadJsonDicSync<T>(string fileName) where T : class => LoadAssetSync<T>(AssetPath.JsonTable(fileName));

    public T? LoadUnitSync<T>(string unitModelName) where T : class => LoadAssetSync<T>(AssetPath.Unit(unitModelName));

    public void LoadDictionaryAsync<T>(string dicTableName, Action<T?>? callback) where T : class =>
        LoadAssetAsync(AssetPath.TableAsset(dicTableName), callback);

    /// <summary>A built-in resource, named without its extension. It is kept once found.</summary>
    public T? LoadResource<T>(string resName) where T : class
    {
        if (resDic.GetValueOrDefault(resName) is { } cached)
        {
            if (cached.GetType() != typeof(T))
                LogUtl.LogError($"{resName}资源类型冲突 已存在:{cached.GetType()} 待加载{typeof(T)}");
            return cached as T;
        }

        T? loaded = FindBuiltIn(resName) is { } path ? LoadAssetSync<T>(path) : null;
        resDic[resName] = loaded;
        if (loaded is null)
            LogUtl.LogError(resName + "资源不存在");
        return loaded;
    }

    internal static string? FindBuiltIn(string resName) => AssetFiles.List(AssetPath.BuiltIn)
        .FirstOrDefault(path => Path.ChangeExtension(path, null) == AssetPath.BuiltIn + resName);

    // The extension is looked at in place: sounds are loaded by path many times a second.
    private static object? Read<T>(string path) => Path.GetExtension(path.AsSpan()) switch
    {
        ".prefab" => Prefab.Load(path),
        ".mp3" or ".wav" => SoundClip.Load(path) ?? throw new AssetException(path, "the file is missing"),
        ".asset" or ".mat" => AssetJson.Read<T>(path),
        _ when typeof(T) == typeof(string) => AssetFiles.ReadText(path),
        _ => AssetFiles.ReadBytes(path),
    };
}
