namespace GameFrame;

/// <summary>The process-wide flags and paths of the application.</summary>
public static class App
{
    /// <summary>The name that the default face goes by. The host decides which installed font draws it.</summary>
    public const string DefaultFont = "ARLRDBD";

    /// <summary>The root of the interface, from the loading scene on.</summary>
    public static Panel? stage;

    /// <summary>True once the loading scene has built the game; nothing is simulated or saved before that.</summary>
    public static bool inited;

    public static bool isReadyExit;

    /// <summary>The progress of the scene being loaded, in percent.</summary>
    public static float loadingProgress;

    /// <summary>Turns on logging and the debug controls, and grants video rewards without a video.</summary>
    public static bool isDebug;

    public static bool isUseEditorLoad;

    /// <summary>True only under authoring tools, which skip the publisher platform.</summary>
    public static bool isEditor;

    static App() => ProcessState.OnReset(() =>
    {
        inited = isReadyExit = isDebug = isUseEditorLoad = isEditor = false;
        (stage, loadingProgress) = (null, 0);
    });

    public static string saveDataPath => Application.DataPath;

    public static string version => Application.Version;
}
