namespace GameFrame;

/// <summary>One timer of <see cref="TimerUtl"/>. Exactly one of its two callbacks is set.</summary>
public sealed class TimerVO
{
    /// <summary>Firings left, or <see cref="TimerUtl.Forever"/>.</summary>
    public int repeat { get; set; }

    /// <summary>The interval in seconds, which is also the time a callback should account for.</summary>
    public float gapTimer { get; set; }

    /// <summary>Seconds until the next firing.</summary>
    public float timer { get; set; }

    /// <summary>Timers due in the same step fire highest priority first.</summary>
    public float priority { get; set; }

    public TimerUtl.TimerCall? call { get; set; }
    public Action? actionCall { get; set; }
    public bool isComplete { get; set; }

    internal Delegate Key => (Delegate?)call ?? actionCall!;

    internal void Fire()
    {
        call?.Invoke(this);
        actionCall?.Invoke();
    }
}
