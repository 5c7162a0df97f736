namespace Varnholt.Engine;

/// <summary>The open scene, the objects that outlive it, and the change from one scene to the next.</summary>
public static class Scenes
{
    private const string Folder = "Assets/AssetBundles/Scenes/";
    private const string Extension = ".scene";

    private static State Held => GameContext.Current.Get<State>();

    /// <summary>Raised with a scene's name once its objects have woken.</summary>
    public static event Action<string>? Loaded { add => Held.Loaded += value; remove => Held.Loaded -= value; }

    public static string ActiveName => Held.ActiveName;

    /// <summary>The objects without a parent, oldest first.</summary>
    public static IReadOnlyList<SceneObject> TopObjects => Root.Children;

    internal static SceneObject Root => Held.Root;

    internal static ComponentSchedule Components => Held.Components;

    private static List<SceneObject> Doomed => Held.Doomed;

    private static Queue<SceneLoad> Loads => Held.Loads;

    /// <summary>Replaces the open scene at the end of this frame. A folder or an extension in the name is ignored.</summary>
    public static void Load(string name) => LoadAsync(name).Progress = SceneLoad.ReadyProgress;

    public static SceneLoad LoadAsync(string name)
    {
        var load = new SceneLoad(Path.GetFileNameWithoutExtension(name));
        Loads.Enqueue(load);
        return load;
    }

    /// <summary>
    /// The open scene's state of a type, made when first asked for. The next scene starts without it, as its objects
    /// start without those of this one: a pool of this scene's objects belongs here, and dies with them.
    /// </summary>
    public static T Owned<T>()
        where T : class, new()
    {
        Dictionary<Type, object> owned = Held.Owned;
        if (!owned.TryGetValue(typeof(T), out object? state))
            owned[typeof(T)] = state = new T();
        return (T)state;
    }

    /// <summary>The first component of a type on an active object. It walks the scene: keep the answer.</summary>
    public static T? Find<T>()
        where T : class => Search(Root, static node => node.Get<T>() is not null)?.Get<T>();

    public static SceneObject? FindByName(string name) => Search(Root, node => node.Name == name);

    public static SceneObject? FindByTag(string tag) => Search(Root, node => node.Tag == tag);

    internal static void DestroyLater(SceneObject node) => Doomed.Add(node);

    internal static void EndFrame()
    {
        DestroyDoomed();
        if (!Loads.TryPeek(out SceneLoad? load))
            return;

        if (load.Progress < SceneLoad.ReadyProgress)
            load.Progress = SceneLoad.ReadyProgress;
        else if (load.AllowActivation)
            Application.Guard(Loads.Dequeue(), Activate);
    }

    private static void Activate(SceneLoad load)
    {
        load.Progress = 1f;
        Prefab scene = Prefab.Load(Folder + load.Name + Extension);
        Doomed.AddRange(TopObjects.Where(node => !node.SurvivesSceneChange));
        DestroyDoomed();
        Held.Owned.Clear();
        Held.ActiveName = load.Name;
        scene.InstantiateAsScene();
        Held.Loaded?.Invoke(load.Name);
    }

    private static void DestroyDoomed()
    {
        for (int i = 0; i < Doomed.Count; i++)
            Doomed[i].DestroyNow();
        Doomed.Clear();
    }

    /// <summary>Looks at all children before any grandchild, so that a crowd in one branch does not hide a top object.</summary>
    private static SceneObject? Search(SceneObject parent, Func<SceneObject, bool> matches)
    {
        IReadOnlyList<SceneObject> children = parent.Children;
        for (int i = 0; i < children.Count; i++)
        {
            if (children[i].IsActiveInScene && matches(children[i]))
                return children[i];
        }

        for (int i = 0; i < children.Count; i++)
        {
            if (children[i].IsActiveInScene && Search(children[i], matches) is { } found)
                return found;
        }

        return null;
    }

    private sealed class State
    {
        public readonly List<SceneObject> Doomed = [];
        public readonly Queue<SceneLoad> Loads = [];
        public readonly SceneObject Root = SceneObject.CreateRoot();
        public readonly ComponentSchedule Components = new();
        public readonly Dictionary<Type, object> Owned = [];
        public Action<string>? Loaded;
        public string ActiveName = "";
    }
}
