namespace Varnholt.Ui;

/// <summary>A number that moves between two values in real time, also while the game is paused.</summary>
public sealed class Tween
{
    /// <summary>A game's tweens advance with its frames from the first one on.</summary>
    private static List<Tween> Active => (GameContext.Current.Find<State>() ?? StartAfresh()).Active;

    private readonly float seconds;
    private readonly object? owner;
    private readonly Action<float> apply;
    private readonly float from;
    private readonly float to;
    private Ease ease;
    private float elapsed;
    private Action? completion;

    private Tween(float from, float to, float seconds, Action<float> apply, object? owner)
    {
        (this.from, this.to, this.seconds, this.apply, this.owner) = (from, to, seconds, apply, owner);
        Active.Add(this);
    }

    public bool IsRunning { get; private set; } = true;

    /// <summary>The share of its time that has passed, from 0 to 1.</summary>
    public float Progress => elapsed < 0 ? 0 : elapsed >= seconds ? 1 : elapsed / seconds;

    public float Value => Progress >= 1 ? to : float.Lerp(from, to, ease.Apply(Progress));

    /// <summary>Starts a tween. Nothing is called before the next update of the stage.</summary>
    /// <param name="owner">What <see cref="StopAll"/> knows it by; a widget stops its tweens when it is disposed.</param>
    public static Tween Run(float from, float to, float seconds, Action<float> apply, object? owner = null) =>
        new(from, to, seconds, apply, owner);

    public static void StopAll(object owner)
    {
        foreach (var tween in Active)
        {
            if (tween.owner == owner)
                tween.Stop();
        }
    }

    public Tween After(float delay)
    {
        elapsed = -delay;
        return this;
    }

    public Tween With(Ease curve)
    {
        ease = curve;
        return this;
    }

    public Tween Then(Action onComplete)
    {
        completion = onComplete;
        return this;
    }

    /// <summary>Stays where it is; the completion is dropped.</summary>
    public void Stop() => IsRunning = false;

    private static State StartAfresh()
    {
        State held = GameContext.Current.Keep(new State());
        FrameLoop.UiAnimations += AdvanceAll;
        return held;
    }

    private static void AdvanceAll()
    {
        // Tweens that a completion starts wait for the next frame.
        for (int i = 0, count = Active.Count; i < count; i++)
        {
            if (Active[i].IsRunning)
                Active[i].Advance(Clock.RealDelta);
        }

        Active.RemoveAll(static tween => !tween.IsRunning);
    }

    private void Advance(float step)
    {
        elapsed += step;
        if (elapsed < 0)
            return;

        IsRunning = elapsed < seconds;
        apply(Value);
        if (elapsed >= seconds)
            completion?.Invoke();
    }

    private sealed class State
    {
        public readonly List<Tween> Active = [];
    }
}
