using System.Diagnostics;

namespace GameFrame;

/// <summary>Times tagged stretches of work into the log, in debug mode only.</summary>
public static class StopwatchUtl
{
    private static readonly Dictionary<string, Stopwatch> Watches = [];

    static StopwatchUtl() => ProcessState.OnReset(Watches.Clear);

    public static void StartWatch(string tagName)
    {
        if (App.isDebug)
            Watches[tagName] = Stopwatch.StartNew();
    }

    public static void StopWatch(string tagName)
    {
        if (!App.isDebug || !Watches.TryGetValue(tagName, out Stopwatch? watch))
            return;

        watch.Stop();
        LogUtl.LogFramework($"    === {tagName} === {watch.ElapsedMilliseconds} ms", LogUtl.LogType.Blue);
    }
}
