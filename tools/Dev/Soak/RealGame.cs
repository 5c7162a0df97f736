/*
 * Starts the built game on a saved battle's folder, drives it by synthetic mouse clicks and
 * follows its progress through its standard error. The constructor waits for a visible window;
 * PressStart must then come before PressContinue, since each clicks a point that belongs to its
 * own screen. Log lines arrive on another thread and gather in logLines under a lock, where the
 * waits look for the text that marks a step as done.
 */
using System.Diagnostics;
using Varnholt.Dev.Shots;

namespace Varnholt.Dev.Soak;

/// <summary>The built game as a process of its own, clicked with xdotool and watched through its debug log. Linux only.</summary>
internal sealed class RealGame : IDisposable
{
    private static readonly TimeSpan Patience = TimeSpan.FromMinutes(1);

    private readonly SavedBattle save;
    private readonly Process process;
    private readonly List<string> logLines = [];
    private string window = "";

    /// <summary>Returns once the welcome screen shows.</summary>
    public RealGame(SavedBattle save)
    {
        VirtualScreen.StartIfNeeded();
        this.save = save;
        string game = Path.Combine(AppContext.BaseDirectory, "Varnholt.dll");
        var start = new ProcessStartInfo("dotnet", [game, "--debug", "--data-dir", save.Folder]) { RedirectStandardError = true };
        start.Environment["SDL_AUDIO_DRIVER"] = "dummy";
        process = Process.Start(start)!;
        process.ErrorDataReceived += (_, line) => Note(line.Data ?? "");
        process.BeginErrorReadLine();
        // The search prints nothing until the window is visible, so an empty answer means try
        // again. The id it ends with is the one that later clicks use.
        Await("its window", () => (window = Xdotool("search", "--onlyvisible", "--pid", $"{process.Id}")).Length > 0);
    }

    public double PeakMegabytes
    {
        get
        {
            // Process caches its figures, so without a refresh this could return an earlier
            // reading.
            process.Refresh();
            return process.PeakWorkingSet64 / (1024.0 * 1024.0);
        }
    }

    public void PressStart()
    {
        Click(save.StartButton);
        Await("the start screen", () => HasLogged("CloseModule: " + ModuleName.LoadingBar));
    }

    /// <summary>Returns once the last of the town's screens has opened.</summary>
    public void PressContinue()
    {
        Click(save.ContinueButton);
        Await("the town", () => HasLogged("OpenModuleComplete: " + ModuleName.Guide));
    }

    /// <summary>Asks it to close, as a desktop does at log-out, which makes it save.</summary>
    public void Terminate() => Process.Start("sh", ["-c", $"kill -TERM {process.Id}"]).WaitForExit();

    public void Dispose()
    {
        process.Kill();
        process.WaitForExit();
        process.Dispose();
    }

    private static string Xdotool(params string[] arguments)
    {
        using Process tool = Process.Start(new ProcessStartInfo("xdotool", arguments) { RedirectStandardOutput = true })!;
        return tool.StandardOutput.ReadToEnd().Trim();
    }

    /// <param name="share">The point as a share of the window's width and height.</param>
    private void Click(Vector2 share)
    {
        Dictionary<string, string> geometry = Xdotool("getwindowgeometry", "--shell", window)
            .Split('\n').Select(line => line.Split('=')).ToDictionary(pair => pair[0], pair => pair[1]);
        // A share of 0.5 in a window 1280 wide gives x = 640, so the click lands on the button
        // whatever size the window has.
        int x = (int)(share.X * int.Parse(geometry["WIDTH"])), y = (int)(share.Y * int.Parse(geometry["HEIGHT"]));
        Xdotool("mousemove", "--window", window, $"{x}", $"{y}", "mousedown", "1", "mouseup", "1");
    }

    private void Note(string line)
    {
        lock (logLines)
            logLines.Add(line);
    }

    /// <summary>
    /// Searches everything logged since the start, so a text already logged in an earlier step
    /// satisfies a later wait at once.
    /// </summary>
    private bool HasLogged(string text)
    {
        lock (logLines)
            return logLines.Any(line => line.Contains(text, StringComparison.Ordinal));
    }

    private void Await(string what, Func<bool> condition)
    {
        // The condition is tried before the first sleep. A game that has exited ends the wait
        // early, with the same exception as running out of patience.
        for (var waited = Stopwatch.StartNew(); !condition(); Thread.Sleep(10))
        {
            if (process.HasExited || waited.Elapsed > Patience)
                throw new TimeoutException($"The game never showed {what}.");
        }
    }
}
