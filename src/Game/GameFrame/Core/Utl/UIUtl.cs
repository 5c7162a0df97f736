namespace GameFrame;

/// <summary>Small helpers for UI components, and a pool of loaders that play a movie clip.</summary>
public static class UIUtl
{
    // A clip's first frame is its resting picture.
    private const int FirstPlayedFrame = 1;

    private static Dictionary<MovieClip, Loader> loaderDic => GameContext.Current.Get<State>().Loaders;

    private static Queue<Loader> poolDic => GameContext.Current.Get<State>().Pool;

    public static void Regist(string pkgName, string resName, Type classType) => Regist(UrlOf(pkgName, resName), classType);

    public static void Regist(string url, Type classType) => UiPackages.Bind(url, classType);

    public static T AddChild<T>(T component, Container parent) where T : Widget => parent.AddChild(component);

    public static void AlignCenter(Widget component, Widget target) => component.Position = (target.Size - component.Size) * 0.5f;

    /// <summary>Plays a clip once, calls back, and then returns its loader to the pool.</summary>
    public static Loader PlayMcOnce(
        float width, float height, string pkgName, string resName, Container? parent, Action? completeCall = null)
    {
        Loader loader = CreateMc(width, height, pkgName, resName, parent);
        Play(loader, 1, () =>
        {
            completeCall?.Invoke();
            StopMcAndReturnPool(loader);
        });
        return loader;
    }

    public static Loader CreateMc(float width, float height, string pkgName, string resName, Container? parent)
    {
        Loader loader = poolDic.TryDequeue(out Loader? free) ? free : new Loader();
        loader.Size = new Vector2(width, height);
        loader.Fit = Fit.Contain;
        loader.Url = UrlOf(pkgName, resName);
        parent?.AddChild(loader);
        loader.Visible = true;
        loaderDic[ClipOf(loader)] = loader;
        return loader;
    }

    /// <summary>Plays the loader's clip. A null callback removes those that wait for its end.</summary>
    public static void Play(Loader loader, int repeat, Action? callback) =>
        Start(loader, repeat, callback is null ? null : ended => ended.Add(callback));

    /// <inheritdoc cref="Play(Loader, int, Action?)"/>
    public static void Play(Loader loader, int repeat, Action<UiEventArgs>? callback) =>
        Start(loader, repeat, callback is null ? null : ended => ended.Add(callback));

    public static void StopMcAndReturnPool(Loader? loader) => ReturnPool(loader?.Clip);

    /// <summary>A clip that is back already is left alone, so that two users never get the same loader.</summary>
    public static void ReturnPool(MovieClip? clip)
    {
        if (clip is null || !loaderDic.Remove(clip, out Loader? loader))
            return;

        loader.Visible = false;
        clip.Ended.Clear();
        loader.RemoveFromParent();
        if (!loader.IsDisposed)
            poolDic.Enqueue(loader);
    }

    /// <summary>Only a package in a bundle of its own could be unloaded; ours are plain files, so this changes nothing.</summary>
    public static void RemoveUI(string pkgName)
    {
    }

    private static void Start(Loader loader, int repeat, Action<UiEvent>? listen)
    {
        MovieClip clip = ClipOf(loader);
        clip.Play(repeat, FirstPlayedFrame);
        if (listen is null)
            clip.Ended.Clear();
        else
            listen(clip.Ended);
    }

    private static MovieClip ClipOf(Loader loader) =>
        loader.Clip ?? throw new InvalidOperationException($"{loader.Url} is not a movie clip.");

    private static string UrlOf(string pkgName, string resName) =>
        UiPackages.UrlOf(pkgName, resName) ?? throw new KeyNotFoundException($"The package {pkgName} has no item {resName}.");

    private sealed class State
    {
        public readonly Dictionary<MovieClip, Loader> Loaders = [];
        public readonly Queue<Loader> Pool = [];
    }
}
