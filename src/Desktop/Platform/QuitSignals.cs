using System.Runtime.InteropServices;

namespace Varnholt.Desktop.Platform;

/// <summary>Turns Ctrl-C and its kin into an orderly quit, so that the game saves. A second one ends a game that hangs.</summary>
internal sealed class QuitSignals : IDisposable
{
    private static readonly PosixSignal[] Signals = [PosixSignal.SIGINT, PosixSignal.SIGTERM, PosixSignal.SIGHUP];

    /// <summary>A terminal that closes may signal twice at once, which must not cut the save short.</summary>
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(3);

    private readonly PosixSignalRegistration[] registrations;
    private long? firstSignal;

    public QuitSignals() => registrations = [.. Signals.Select(signal => PosixSignalRegistration.Create(signal, OnSignal))];

    public void Dispose() => Array.ForEach(registrations, registration => registration.Dispose());

    private void OnSignal(PosixSignalContext context)
    {
        firstSignal ??= TimeProvider.System.GetTimestamp();
        context.Cancel = TimeProvider.System.GetElapsedTime(firstSignal.Value) < Patience;
        Application.RequestQuit();
    }
}
