using System.Collections.Concurrent;
using Varnholt.Engine;

namespace Varnholt.Tests;

/// <summary>
/// Runs async work on the calling thread, as the frame loop does, so that every await comes back to the game that the
/// thread holds: a thread's game is its own, and a continuation on another thread would see another one.
/// </summary>
internal sealed class OnOneThread : SynchronizationContext
{
    private readonly BlockingCollection<(SendOrPostCallback Callback, object? State)> posted = [];

    public static void Run(GameContext game, Func<Task> work)
    {
        SynchronizationContext? outer = Current;
        var pump = new OnOneThread();
        SetSynchronizationContext(pump);
        game.MakeCurrent();
        try
        {
            Task task = work();
            task.ContinueWith(_ => pump.posted.CompleteAdding(), TaskScheduler.Default);
            foreach ((SendOrPostCallback callback, object? state) in pump.posted.GetConsumingEnumerable())
                callback(state);
            task.GetAwaiter().GetResult();
        }
        finally
        {
            SetSynchronizationContext(outer);
        }
    }

    public override void Post(SendOrPostCallback callback, object? state) => posted.Add((callback, state));

    public override SynchronizationContext CreateCopy() => this;
}
