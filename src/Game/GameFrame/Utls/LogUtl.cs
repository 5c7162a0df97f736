/*
 * Sends the game's messages to the engine's log. Log, LogServer, LogFramework and LogFile go
 * through WriteIf, which needs both the switch of their kind and App.isDebug, while LogEditor
 * calls Write directly. Write puts the content inside a colour tag chosen by ColorOf and leaves
 * the prefix outside it. Warnings and errors skip the colouring and go to the engine's own levels
 * for them.
 */
using EngineLog = Varnholt.Engine.Log;

namespace GameFrame;

/// <summary>
/// The game's logging. Warnings, errors and <see cref="LogEditor"/> always write; the rest only while <see cref="App.isDebug"/>
/// is on.
/// </summary>
public static class LogUtl
{
    private static readonly bool useLog = true;
    private static readonly bool useLogWarning = true;
    private static readonly bool useLogError = true;
    private static readonly bool useLogFramework = true;
    /// <summary>
    /// While this is false, LogFile writes nothing, even in debug mode.
    /// </summary>
    private const bool UseLogFile = false;

    /// <summary>The colour of a message.</summary>
    public enum LogType
    {
        White,
        Red,
        Yellow,
        Blue,
        Green,
        Orange,
    }

    public static void Log(object? content, LogType logType = LogType.White) => WriteIf(useLog, "", content, logType);

    public static void LogServer(object? content, LogType logType = LogType.White) =>
        WriteIf(useLog, "=== Server === ", content, logType);

    public static void LogFramework(object? content, LogType logType = LogType.Blue) =>
        WriteIf(useLogFramework, "=== Framework === : ", content, logType);

    /// <summary>For the full text of saved files, which is too long to log by default.</summary>
    public static void LogFile(object? content, LogType logType = LogType.White) => WriteIf(UseLogFile, "", content, logType);

    public static void LogEditor(object? content, LogType logType = LogType.White) =>
        Write("=== Editor === : ", content, logType);

    /// <summary>
    /// Null content becomes an empty text, so the warning is still written.
    /// </summary>
    public static void LogWarning(object? content)
    {
        if (useLogWarning)
            EngineLog.Warning($"{content}");
    }

    public static void LogError(object? content)
    {
        if (useLogError)
            EngineLog.Error($"{content}");
    }

    /// <summary>
    /// The content is turned into text only in Write, so a muted message costs no formatting here.
    /// A text the caller interpolated has already been built by then.
    /// </summary>
    private static void WriteIf(bool isKindOn, string prefix, object? content, LogType logType)
    {
        if (isKindOn && App.isDebug)
            Write(prefix, content, logType);
    }

    private static void Write(string prefix, object? content, LogType logType) =>
        EngineLog.Information($"{prefix}<color={ColorOf(logType)}>{content}</color>");

    /// <summary>
    /// White has no arm of its own: it takes the last one, as would a number cast to LogType that
    /// matches no member.
    /// </summary>
    private static string ColorOf(LogType logType) => logType switch
    {
        LogType.Red => "#FF0000",
        LogType.Yellow => "#FFFF00",
        LogType.Blue => "#4c7dfc",
        LogType.Green => "#00FF00",
        LogType.Orange => "#b86c37",
        _ => "#FFFFFF",
    };
}
