namespace GameFrame;

/// <summary>
/// The current game's one instance of a scene component: the one in the open scene, or else a new one that outlives scenes.
/// </summary>
public abstract class MonoSingleton<T> : MonoSprite where T : MonoSingleton<T>, new()
{
    public static T Inst =>
        GameContext.Current.Find<T>() is { IsAlive: true } instance ? instance : Keep(Scenes.Find<T>() ?? Create());

    /// <summary>Creates the service now, where the order of creation matters.</summary>
    public static void EnsureCreated() => _ = Inst;

    private static T Create() =>
        new SceneObject(typeof(T).Name) { SurvivesSceneChange = true }.Add<T>(beforeWake: created => Keep(created));

    private static T Keep(T instance) => GameContext.Current.Keep(instance);
}
