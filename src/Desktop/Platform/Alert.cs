using System.Runtime.InteropServices;
using SDL;
using Varnholt.Engine.Core;

namespace Varnholt.Desktop.Platform;

/// <summary>Tells the player something outside the game's own screens, on the terminal and in a box.</summary>
internal static class Alert
{
    /// <summary>A game that has ended must not linger behind its last box, least of all when told to end.</summary>
    private static readonly TimeSpan ClosingBoxLife = TimeSpan.FromSeconds(6);

    private static readonly PosixSignal[] EndSignals = [PosixSignal.SIGINT, PosixSignal.SIGTERM, PosixSignal.SIGHUP];

    public static void Show(Bilingual message) => Show(message.ToString());

    /// <summary>For the last word of a run: the box closes by itself soon, and at once on a signal to end.</summary>
    public static void Show(string message)
    {
        Console.Error.WriteLine(message);
        ShowBox(message, ClosingBoxLife);
    }

    /// <summary>Before the game starts: the box waits to be closed, though a signal to end still ends the game.</summary>
    public static void ShowUntilRead(Bilingual message)
    {
        Console.Error.WriteLine(message);
        ShowBox(message.ToString(), Timeout.InfiniteTimeSpan);
    }

    private static void ShowBox(string message, TimeSpan life)
    {
        if (!string.IsNullOrEmpty(Environment.GetEnvironmentVariable("CI")))
            return;

        // Not disposed: the box's thread may still look at it after this one has stopped waiting.
        var closed = new ManualResetEventSlim();
        PosixSignalRegistration[] signals = [.. EndSignals.Select(signal => PosixSignalRegistration.Create(signal, _ => closed.Set()))];
        try
        {
            // Another thread holds the box, so that this one can stop waiting for it.
            new Thread(() => Open(message, closed)) { IsBackground = true, Name = "Alert" }.Start();
            closed.Wait(life);
        }
        finally
        {
            Array.ForEach(signals, signal => signal.Dispose());
        }
    }

    private static unsafe void Open(string message, ManualResetEventSlim closed)
    {
        if (!MessageWindow.Show(message, closed))
            SDL3.SDL_ShowSimpleMessageBox(SDL_MessageBoxFlags.SDL_MESSAGEBOX_ERROR, GameWindow.Title, message, null);
        closed.Set();
    }
}
