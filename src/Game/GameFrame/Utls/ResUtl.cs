using System.Globalization;

namespace GameFrame;

/// <summary>
/// Hands out models from one last-in, first-out pool per asset, which the open scene owns: its models die with the scene,
/// and the next starts with empty pools. A model that cannot be loaded is null.
/// </summary>
public static class ResUtl
{
    private static Pools ScenePools => Scenes.Owned<Pools>();

    private static Dictionary<string, Stack<SceneObject>> modelDic => ScenePools.Idle;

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
    /// An effect's model from its pool. A pool that has run dry first makes as many again as it has made in this scene, as a
    /// list grows, each readied for its player: a battle's effects reach their peak in a few steps early on, not one model
    /// at each new peak. One made ahead runs and shows, once taken, where a model made then would, so the picture stays the
    /// same. Null when the model cannot be loaded.
    /// </summary>
    public static SceneObject? TakeSkillModel(string name, Action<SceneObject> ready)
    {
        string path = Paths.Skills.Of(name);
        if ((TakeFromPool(path) ?? MakeAhead(path, ready)) is not { } model)
            return null;

        model.Name = name;
        if (ScenePools.Ahead.Remove(model))
            model.RenewOrder();
        return model;
    }

    public static void ReturnSkillModel(string name, SceneObject model) => ReturnModel(Paths.Skills.Of(name), model);

    public static SceneObject? GetOtherModel(string name) => GetModel(name, Paths.Others.Of(name));

    public static void ReturnOtherModel(string name, SceneObject model) => ReturnModel(Paths.Others.Of(name), model);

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
        if (!modelDic.TryGetValue(path, out Stack<SceneObject>? pool))
            return null;

        // One destroyed while it waited is skipped.
        while (pool.TryPop(out SceneObject? model))
        {
            if (model.IsAlive)
            {
                model.IsActive = true;
                return model;
            }
        }

        return null;
    }

    /// <summary>
    /// Makes as many models again as this scene's pool has made, each readied and held back among the idle, and takes the
    /// last; null when the model cannot be loaded.
    /// </summary>
    private static SceneObject? MakeAhead(string path, Action<SceneObject> ready)
    {
        Pools pools = ScenePools;
        int made = pools.Made.GetValueOrDefault(path);
        for (int more = Math.Max(1, made); more > 0; more--)
        {
            if (Instantiate(path, null) is not { } ahead)
                return null;

            ready(ahead);
            ahead.HoldBack();
            ReturnModel(path, ahead);
            pools.Ahead.Add(ahead);
            pools.Made[path] = ++made;
        }

        // Room for every model made to come back, so that a return never grows the pool.
        modelDic[path].EnsureCapacity(made);
        return TakeFromPool(path);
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
    }

    /// <summary>The open scene's pools: their models die with it, so a new scene starts with none.</summary>
    private sealed class Pools
    {
        public readonly Dictionary<string, Stack<SceneObject>> Idle = [];

        /// <summary>How many models each effect's pool has made in this scene, out or idle.</summary>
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
