namespace GameFrame;

/// <summary>The one instance of a scene component: the one in the open scene, or else a new one that outlives scenes.</summary>
public abstract class MonoSingleton<T> : MonoSprite where T : MonoSingleton<T>, new()
{
    private static T? instance;

    public static T Inst => instance is { IsAlive: true } ? instance : instance = Scenes.Find<T>() ?? Create();

    /// <summary>Creates the service now, where the order of creation matters.</summary>
    public static void EnsureCreated() => _ = Inst;

    private static T Create() =>
        new SceneObject(typeof(T).Name) { SurvivesSceneChange = true }.Add<T>(beforeWake: created => instance = created);
}
