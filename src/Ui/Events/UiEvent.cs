namespace Varnholt.Ui;

/// <summary>A list of callbacks that holds each one once and may be changed while it is being raised.</summary>
public sealed class UiEvent(object sender)
{
    // Replaced, never edited, so that a raise in progress walks a stable array.
    private Delegate[] callbacks = [];

    public bool IsEmpty => callbacks.Length == 0;

    public void Add(Action callback) => Append(callback);

    public void Add(Action<UiEventArgs> callback) => Append(callback);

    public void Remove(Action callback) => Drop(callback);

    public void Remove(Action<UiEventArgs> callback) => Drop(callback);

    public void Clear() => callbacks = [];

    /// <summary>Calls this event's own callbacks; nothing bubbles.</summary>
    public void Raise(object? data = null)
    {
        if (!IsEmpty)
            Raise(new UiEventArgs(sender) { Data = data });
    }

    internal void Raise(UiEventArgs args)
    {
        foreach (var callback in callbacks)
        {
            // An earlier callback may have closed the panel that this one belongs to.
            if (!callbacks.Contains(callback))
                continue;

            args.Sender = sender;
            if (callback is Action plain)
                plain();
            else
                ((Action<UiEventArgs>)callback)(args);
        }
    }

    private void Append(Delegate callback)
    {
        Drop(callback);
        callbacks = [.. callbacks, callback];
    }

    private void Drop(Delegate callback)
    {
        if (callbacks.Contains(callback))
            callbacks = [.. callbacks.Where(other => !other.Equals(callback))];
    }
}
