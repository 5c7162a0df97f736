namespace GameFrame;

/// <summary>One timer of <see cref="TimerUtl"/>. Exactly one of its two callbacks is set.</summary>
public sealed class TimerVO
{
    /// <summary>Firings left, or <see cref="TimerUtl.Forever"/>.</summary>
    public int repeat;

    /// <summary>The interval in seconds, which is also the time a callback should account for.</summary>
    public float gapTimer;

    /// <summary>Seconds until the next firing.</summary>
    public float timer;

    /// <summary>Timers due in the same step fire highest priority first.</summary>
    public float priority;

    public TimerUtl.TimerCall? call;
    public Action? actionCall;
    public bool isComplete;

    internal Delegate Key => (Delegate?)call ?? actionCall!;

    internal void Fire()
    {
        call?.Invoke(this);
        actionCall?.Invoke();
    }
}
