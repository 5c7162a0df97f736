namespace Varnholt.Engine;

/// <summary>The engine's log. The host decides where the lines go.</summary>
public static class Log
{
    static Log() => ProcessState.OnReset(() => Written = null);

    public static event Action<LogLevel, string>? Written;

    public static void Information(string message) => Written?.Invoke(LogLevel.Information, message);

    public static void Warning(string message) => Written?.Invoke(LogLevel.Warning, message);

    public static void Error(string message) => Written?.Invoke(LogLevel.Error, message);
}
