namespace Varnholt.Engine;

/// <summary>The engine's log. The host decides where the lines go.</summary>
public static class Log
{
    static Log() => ProcessState.OnReset(() => (Written, AssetMissing) = (null, null));

    public static event Action<LogLevel, string>? Written;

    /// <summary>
    /// Each warning about a missing picture, model or sound. The game goes on without it, but random play counts it as a fault.
    /// </summary>
    public static event Action<string>? AssetMissing;

    public static void Information(string message) => Written?.Invoke(LogLevel.Information, message);

    public static void Warning(string message) => Written?.Invoke(LogLevel.Warning, message);

    public static void Error(string message) => Written?.Invoke(LogLevel.Error, message);

    /// <summary>A warning that something meant to be seen or heard is not there; the message names it.</summary>
    public static void MissingAsset(string message)
    {
        Warning(message);
        AssetMissing?.Invoke(message);
    }
}
