namespace Varnholt.Engine;

/// <summary>The running program: what it is, where it keeps its files, and the events of its life.</summary>
public static class Application
{
    private const int DefaultFrameRate = 60;

    private static readonly string BuiltVersion = typeof(Application).Assembly.GetName().Version!.ToString(3);

    static Application() => ProcessState.OnReset(() =>
    {
        (Version, DataPath, TargetFrameRate, HasFocus, IsQuitRequested) = (BuiltVersion, "", DefaultFrameRate, true, false);
        (FocusChanged, Quitting, UnhandledError, FatalError) = (null, null, null, null);
    });

    public static event Action<bool>? FocusChanged;

    /// <summary>The last event of a run. A loss of focus always comes just before it.</summary>
    public static event Action? Quitting;

    /// <summary>An error that escaped from game code. The frame goes on without the handler that threw.</summary>
    public static event Action<Exception>? UnhandledError;

    public static string Version { get; set; } = BuiltVersion;

    /// <summary>The folder for the player's own files.</summary>
    public static string DataPath { get; set; } = "";

    public static int TargetFrameRate { get; set; } = DefaultFrameRate;

    public static bool HasFocus { get; private set; } = true;

    /// <summary>When set, the host ends its loop and calls <see cref="ShutDown"/>.</summary>
    public static bool IsQuitRequested { get; private set; }

    /// <summary>Why the game could not go on. The host shows it to the player.</summary>
    public static Exception? FatalError { get; private set; }

    public static void RequestQuit() => IsQuitRequested = true;

    /// <summary>Quits over an error. Only the first is kept, since the later ones follow from it.</summary>
    public static void Abort(Exception error)
    {
        FatalError ??= error;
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
        Raise(Quitting);
    }

    public static void ReportUnhandled(Exception error)
    {
        Log.Error(error.ToString());
        UnhandledError?.Invoke(error);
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
        HasFocus = hasFocus;
        if (!hasFocus)
            Input.Push(InputEvent.Cancel());
        foreach (Action<bool> handler in Delegate.EnumerateInvocationList(FocusChanged))
            Guard(handler, static call => call(HasFocus));
    }
}
