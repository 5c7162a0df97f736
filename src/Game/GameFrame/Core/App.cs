namespace GameFrame;

/// <summary>The flags and paths of the running game.</summary>
public static class App
{
    /// <summary>The name that the default face goes by. The host decides which installed font draws it.</summary>
    public const string DefaultFont = "ARLRDBD";

    /// <summary>The root of the interface, from the loading scene on.</summary>
    public static Panel? stage { get => Held.Stage; set => Held.Stage = value; }

    /// <summary>True once the loading scene has built the game; nothing is simulated or saved before that.</summary>
    public static bool inited { get => Held.Inited; set => Held.Inited = value; }

    public static bool isReadyExit { get => Held.IsReadyExit; set => Held.IsReadyExit = value; }

    /// <summary>The progress of the scene being loaded, in percent.</summary>
    public static float loadingProgress { get => Held.LoadingProgress; set => Held.LoadingProgress = value; }

    /// <summary>Turns on logging and the debug controls, and grants video rewards without a video.</summary>
    public static bool isDebug { get => Held.IsDebug; set => Held.IsDebug = value; }

    public static bool isUseEditorLoad { get => Held.IsUseEditorLoad; set => Held.IsUseEditorLoad = value; }

    /// <summary>True only under authoring tools, which skip the publisher platform.</summary>
    public static bool isEditor { get => Held.IsEditor; set => Held.IsEditor = value; }

    private static State Held => GameContext.Current.Get<State>();

    public static string saveDataPath => Application.DataPath;

    public static string version => Application.Version;

    private sealed class State
    {
        public Panel? Stage;
        public bool Inited;
        public bool IsReadyExit;
        public float LoadingProgress;
        public bool IsDebug;
        public bool IsUseEditorLoad;
        public bool IsEditor;
    }
}
