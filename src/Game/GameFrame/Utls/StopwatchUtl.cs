/*
 * Keeps one running Stopwatch per tag in the state of the current GameContext. StartWatch and
 * StopWatch are paired by the tag's text.
 */
using System.Diagnostics;

namespace GameFrame;

/// <summary>Times tagged stretches of work into the log, in debug mode only.</summary>
public static class StopwatchUtl
{
    private static Dictionary<string, Stopwatch> Watches => GameContext.Current.Get<State>().Watches;

    public static void StartWatch(string tagName)
    {
        // Starting a tag again replaces its watch, so timing begins from zero.
        if (App.isDebug)
            Watches[tagName] = Stopwatch.StartNew();
    }

    public static void StopWatch(string tagName)
    {
        // A tag that was never started is passed over without a message.
        if (!App.isDebug || !Watches.TryGetValue(tagName, out Stopwatch? watch))
            return;

        watch.Stop();
        LogUtl.LogFramework($"    === {tagName} === {watch.ElapsedMilliseconds} ms", LogUtl.LogType.Blue);
    }

    private sealed class State
    {
        public readonly Dictionary<string, Stopwatch> Watches = [];
    }
}
