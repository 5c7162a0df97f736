using System.Globalization;

namespace GameFrame;

/// <summary>Hands out models from one last-in, first-out pool per asset. A model that cannot be loaded is null.</summary>
public static class ResUtl
{
    private static Dictionary<string, Stack<SceneObject>> modelDic
    {
        get => GameContext.Current.Get<State>().Models;
        set => GameContext.Current.Get<State>().Models = value;
    }

    public static SceneObject? GetModel(string name, string path)
    {
        SceneObject? model = TakeFromPool(path) ?? Instantiate(path, null);
        model?.Name = name;
        return model;
    }

    public static void ReturnModel(string path, SceneObject model)
    {
        if (string.IsNullOrEmpty(path))
        {
            LogUtl.LogWarning("prefabPath empty: " + model.Name);
            return;
        }

        if (!modelDic.TryGetValue(path, out Stack<SceneObject>? pool))
            modelDic[path] = pool = [];
        pool.Push(model);
        model.SetParent(null);
        model.IsActive = false;
    }

    /// <summary>Build boxes are destroyed by their users, not returned.</summary>
    public static SceneObject? GetBuildBoxModel(string name) => GetModel(name, AssetPath.BuildBox(name));

    public static SceneObject? GetUnitModel(string name) => GetModel(name, Paths.Units.Of(name));

    public static void ReturnUnitModel(string name, SceneObject model) => ReturnModel(Paths.Units.Of(name), model);

    public static SceneObject? GetSkillModel(string name) => GetModel(name, Paths.Skills.Of(name));

    /// <summary>
    /// An effect's model from its pool. A pool that has run dry first makes as many again as it has made, as a list grows,
    /// each readied for its player: a battle's effects reach their peak in a few steps early on, not one model at each new
    /// peak. One made ahead runs and shows, once taken, where a model made then would, so the picture stays the same.
    /// Null when the model cannot be loaded.
    /// </summary>
    public static SceneObject? TakeSkillModel(string name, Action<SceneObject> ready)
    {
        string path = Paths.Skills.Of(name);
        int made = Paths.Made.GetValueOrDefault(path);
        for (int more = HasIdle(path) ? 0 : Math.Max(1, made); more > 0; more--)
        {
            if (Instantiate(path, null) is not { } ahead)
                return null;

            ready(ahead);
            ahead.HoldBack();
            ReturnModel(path, ahead);
            Paths.Ahead.Add(ahead);
            Paths.Made[path] = ++made;
        }

        // Room for every model made to come back, so that a return never grows the pool.
        modelDic.GetValueOrDefault(path)?.EnsureCapacity(made);

        SceneObject? model = GetModel(name, path);
        if (model is not null && Paths.Ahead.Remove(model))
            model.RenewOrder();
        return model;
    }

    public static void ReturnSkillModel(string name, SceneObject model) => ReturnModel(Paths.Skills.Of(name), model);

    public static SceneObject? GetOtherModel(string name) => GetModel(name, Paths.Others.Of(name));

    public static void ReturnOtherModel(string name, SceneObject model) => ReturnModel(Paths.Others.Of(name), model);

    /// <summary>Forgets the pooled models without destroying them.</summary>
    public static void ResetModelPool() => modelDic = [];

    /// <summary>A building model of its own under the parent. The offset is "x;z", or empty for none.</summary>
    public static SceneObject? CreateBuildModel(string name, SceneObject? parent, string? offsetStr, float scale)
    {
        Vector3 offset = ParseOffset(offsetStr);
        SceneObject? model = Instantiate(AssetPath.Build(name), parent);
        model?.LocalPosition = offset;
        model?.LocalScale = new Vector3(scale);
        return model;
    }

    public static UnitMaterial? GetUnitMaterial(string name) =>
        ResManager.Inst.LoadAssetSync<UnitMaterial>(AssetPath.UnitMaterial(name));

    /// <summary>The URL of an item of the common UI package; null, with a warning, when it has none of that name.</summary>
    public static string? GetCommonUrl(string resName) => GetUrl(PackageName.Common, resName);

    /// <summary>The URL of a package's item; null when the name is empty, and null with a warning when it is unknown.</summary>
    public static string? GetUrl(string packageName, string resName)
    {
        string? url = UiPackages.UrlOf(packageName, resName);
        if (url is null && !string.IsNullOrEmpty(resName))
            Log.MissingAsset($"The package {packageName} has no picture {resName}.");
        return url;
    }

    private static State Paths => GameContext.Current.Get<State>();

    private static SceneObject? TakeFromPool(string path)
    {
        if (!HasIdle(path))
            return null;

        SceneObject model = modelDic[path].Pop();
        model.IsActive = true;
        return model;
    }

    /// <summary>Whether the pool has a live model. Pooled models die with the scene they were returned in.</summary>
    private static bool HasIdle(string path)
    {
        if (!modelDic.TryGetValue(path, out Stack<SceneObject>? pool))
            return false;

        while (pool.TryPeek(out SceneObject? model) && !model.IsAlive)
        {
            pool.Pop();
            Paths.Ahead.Remove(model);
            if (Paths.Made.TryGetValue(path, out int made))
                Paths.Made[path] = made - 1;
        }

        return pool.Count > 0;
    }

    private static SceneObject? Instantiate(string path, SceneObject? parent) =>
        ResManager.Inst.LoadAssetSync<Prefab>(path)?.Instantiate(parent);

    private static Vector3 ParseOffset(string? offsetStr)
    {
        if (string.IsNullOrEmpty(offsetStr))
            return Vector3.Zero;

        float[] numbers = Array.ConvertAll(offsetStr.Split(';'), part => float.Parse(part, CultureInfo.InvariantCulture));
        return new Vector3(numbers[0], 0, numbers[1]);
    }

    private sealed class State
    {
        public readonly PathCache Units = new(AssetPath.UnitModel);
        public readonly PathCache Skills = new(AssetPath.Skill);
        public readonly PathCache Others = new(AssetPath.Other);
        public Dictionary<string, Stack<SceneObject>> Models = [];

        /// <summary>How many live models each effect's pool has made, out or idle.</summary>
        public readonly Dictionary<string, int> Made = [];

        /// <summary>The models made ahead of need that have not been taken yet.</summary>
        public readonly HashSet<SceneObject> Ahead = [];
    }

    /// <summary>Each name's path, made once: a battle takes and returns effects hundreds of times a second.</summary>
    private sealed class PathCache(Func<string, string> pathOf)
    {
        private readonly Dictionary<string, string> paths = [];

        public string Of(string name)
        {
            if (!paths.TryGetValue(name, out string? path))
                paths[name] = path = pathOf(name);
            return path;
        }
    }
}
