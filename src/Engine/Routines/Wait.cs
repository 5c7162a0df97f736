namespace Varnholt.Engine;

/// <summary>What a <see cref="Routine"/> waits for. A wait that is already over costs no frame.</summary>
public readonly struct Wait
{
    private readonly Func<bool> isOver;

    private Wait(Func<bool> isOver) => this.isOver = isOver;

    public static Wait NextFrame
    {
        get
        {
            int frame = Clock.Frame;
            return new Wait(() => Clock.Frame > frame);
        }
    }

    internal bool IsOver => isOver is null || isOver();

    public static Wait Until(Func<bool> condition) => new(condition);

    public static Wait For(Task task) => new(() => task.IsCompleted);

    public static Wait For(Routine routine) => new(() => !routine.IsRunning);

    /// <summary>Scaled time: it stands still while the game is paused.</summary>
    public static Wait Seconds(float seconds)
    {
        double end = Clock.Now + seconds;
        return new Wait(() => Clock.Now >= end);
    }

    public static Wait RealSeconds(float seconds)
    {
        double end = Clock.RealNow + seconds;
        return new Wait(() => Clock.RealNow >= end);
    }
}
