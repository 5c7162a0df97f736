using System.Collections.Concurrent;

namespace Varnholt.Engine;

/// <summary>Brings awaits back into the frame loop, whichever thread finished the work.</summary>
internal sealed class MainThreadContext : SynchronizationContext
{
    private readonly ConcurrentQueue<(SendOrPostCallback Callback, object? State)> posted = new();

    public override void Post(SendOrPostCallback callback, object? state) => posted.Enqueue((callback, state));

    public override SynchronizationContext CreateCopy() => this;

    /// <summary>Makes this the calling thread's context until the scope ends.</summary>
    public Scope Enter()
    {
        var scope = new Scope(Current);
        SetSynchronizationContext(this);
        return scope;
    }

    /// <summary>Runs what has been posted so far; what that posts in turn waits for the next frame.</summary>
    public void RunPosted()
    {
        for (int count = posted.Count; count > 0 && posted.TryDequeue(out var work); count--)
            Application.Guard(work, static work => work.Callback(work.State));
    }

    /// <summary>Gives the thread back the context it had before.</summary>
    public readonly struct Scope(SynchronizationContext? before) : IDisposable
    {
        public void Dispose() => SetSynchronizationContext(before);
    }
}
