namespace Varnholt.Engine;

/// <summary>The running program: what it is, where it keeps its files, and the events of its life.</summary>
public static class Application
{
    private const int DefaultFrameRate = 60;

    private static readonly string BuiltVersion = typeof(Application).Assembly.GetName().Version!.ToString(3);

    private static State Held => GameContext.Current.Get<State>();

    public static event Action<bool>? FocusChanged { add => Held.FocusChanged += value; remove => Held.FocusChanged -= value; }

    /// <summary>The last event of a run. A loss of focus always comes just before it.</summary>
    public static event Action? Quitting { add => Held.Quitting += value; remove => Held.Quitting -= value; }

    /// <summary>An error that escaped from game code. The frame goes on without the handler that threw.</summary>
    public static event Action<Exception>? UnhandledError
    {
        add => Held.UnhandledError += value;
        remove => Held.UnhandledError -= value;
    }

    public static string Version { get => Held.Version; set => Held.Version = value; }

    /// <summary>The folder for the player's own files.</summary>
    public static string DataPath { get => Held.DataPath; set => Held.DataPath = value; }

    public static int TargetFrameRate { get => Held.TargetFrameRate; set => Held.TargetFrameRate = value; }

    public static bool HasFocus => Held.HasFocus;

    /// <summary>When set, the host ends its loop and calls <see cref="ShutDown"/>.</summary>
    public static bool IsQuitRequested => Held.IsQuitRequested;

    /// <summary>Why the game could not go on. The host shows it to the player.</summary>
    public static Exception? FatalError => Held.FatalError;

    public static void RequestQuit() => Held.IsQuitRequested = true;

    /// <summary>Quits over an error. Only the first is kept, since the later ones follow from it.</summary>
    public static void Abort(Exception error)
    {
        Held.FatalError ??= error;
        RequestQuit();
    }

    public static void SetFocus(bool hasFocus)
    {
        if (hasFocus != HasFocus)
            AnnounceFocus(hasFocus);
    }

    /// <summary>Announces a loss of focus, on which the game saves, and then the end.</summary>
    public static void ShutDown()
    {
        // Even a window in the background has played on since it lost the focus.
        AnnounceFocus(false);
        Raise(Held.Quitting);
    }

    public static void ReportUnhandled(Exception error)
    {
        Log.Error(error.ToString());
        Held.UnhandledError?.Invoke(error);
    }

    /// <summary>Calls every handler, whether or not an earlier one throws.</summary>
    internal static void Raise(Action? handlers)
    {
        foreach (Action handler in Delegate.EnumerateInvocationList(handlers))
            Guard(handler, static call => call());
    }

    internal static void Guard<T>(T target, Action<T> call)
    {
        try
        {
            call(target);
        }
        catch (Exception error)
        {
            ReportUnhandled(error);
        }
    }

    private static void AnnounceFocus(bool hasFocus)
    {
        Held.HasFocus = hasFocus;
        if (!hasFocus)
            Input.Push(InputEvent.Cancel());
        foreach (Action<bool> handler in Delegate.EnumerateInvocationList(Held.FocusChanged))
            Guard(handler, static call => call(HasFocus));
    }

    private sealed class State
    {
        public Action<bool>? FocusChanged;
        public Action? Quitting;
        public Action<Exception>? UnhandledError;
        public string Version = BuiltVersion;
        public string DataPath = "";
        public int TargetFrameRate = DefaultFrameRate;
        public bool HasFocus = true;
        public bool IsQuitRequested;
        public Exception? FatalError;
    }
}
