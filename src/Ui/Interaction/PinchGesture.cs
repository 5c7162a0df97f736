namespace Varnholt.Ui;

/// <summary>A two-finger pinch. With a mouse, each turn of the wheel over the bare world is one short pinch.</summary>
public sealed class PinchGesture : IDisposable
{
    // Fingers can spread to many times their distance but close only to nothing, so equal efforts give unequal ratios.
    private const float SpreadPerNotch = 1.2f;
    private const float ClosePerNotch = 0.3f;

    private static List<PinchGesture> Listening => GameContext.Current.Get<State>().Listening;

    public PinchGesture()
    {
        (Began, Moved) = (new UiEvent(this), new UiEvent(this));
        Listening.Add(this);
    }

    public UiEvent Began { get; }

    public UiEvent Moved { get; }

    /// <summary>The change in the ratio of the fingers' distance to their first distance; positive when they spread.</summary>
    public float Delta { get; private set; }

    public void Dispose() => Listening.Remove(this);

    internal static void TurnWheel(float notches)
    {
        foreach (var gesture in Listening.ToList())
        {
            gesture.Began.Raise();
            gesture.Delta = notches * (notches > 0 ? SpreadPerNotch : ClosePerNotch);
            gesture.Moved.Raise();
        }
    }

    private sealed class State
    {
        public readonly List<PinchGesture> Listening = [];
    }
}
