namespace Varnholt.Engine;

/// <summary>The engine's log. The host decides where the lines go.</summary>
public static class Log
{
    private static State Held => GameContext.Current.Get<State>();

    public static event Action<LogLevel, string>? Written { add => Held.Written += value; remove => Held.Written -= value; }

    /// <summary>
    /// Each warning about a missing picture, model or sound. The game goes on without it, but random play counts it as a fault.
    /// </summary>
    public static event Action<string>? AssetMissing { add => Held.AssetMissing += value; remove => Held.AssetMissing -= value; }

    public static void Information(string message) => Held.Written?.Invoke(LogLevel.Information, message);

    public static void Warning(string message) => Held.Written?.Invoke(LogLevel.Warning, message);

    public static void Error(string message) => Held.Written?.Invoke(LogLevel.Error, message);

    /// <summary>A warning that something meant to be seen or heard is not there; the message names it.</summary>
    public static void MissingAsset(string message)
    {
        Warning(message);
        Held.AssetMissing?.Invoke(message);
    }

    private sealed class State
    {
        public Action<LogLevel, string>? Written;
        public Action<string>? AssetMissing;
    }
}
