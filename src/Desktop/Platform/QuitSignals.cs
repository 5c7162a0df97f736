using System.Runtime.InteropServices;

namespace Varnholt.Desktop.Platform;

/// <summary>Turns Ctrl-C and its kin into an orderly quit, so that the game saves. A second one ends a game that hangs.</summary>
internal sealed class QuitSignals : IDisposable
{
    private static readonly PosixSignal[] Signals = [PosixSignal.SIGINT, PosixSignal.SIGTERM, PosixSignal.SIGHUP];

    /// <summary>A terminal that closes may signal twice at once, which must not cut the save short.</summary>
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(3);

    private readonly PosixSignalRegistration[] registrations;
    private readonly GameContext game;
    private long? firstSignal;

    /// <param name="game">The game to quit: a signal comes on a thread of its own.</param>
    public QuitSignals(GameContext game)
    {
        this.game = game;
        registrations = [.. Signals.Select(signal => PosixSignalRegistration.Create(signal, OnSignal))];
    }

    public void Dispose() => Array.ForEach(registrations, registration => registration.Dispose());

    private void OnSignal(PosixSignalContext context)
    {
        firstSignal ??= TimeProvider.System.GetTimestamp();
        context.Cancel = TimeProvider.System.GetElapsedTime(firstSignal.Value) < Patience;
        using (game.Enter())
            Application.RequestQuit();
    }
}
