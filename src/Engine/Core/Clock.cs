namespace Varnholt.Engine;

/// <summary>The game's time, in seconds. It moves only when the host steps a frame.</summary>
public static class Clock
{
    public const float FixedStep = 0.02f;

    /// <summary>A longer frame counts as this long, so that the steps owed after a stall cannot cause the next one.</summary>
    public const float MaxFrameTime = 0.1f;

    // Frame times arrive as floats; without slack, fifty frames of 0.02 s could come to 49 steps.
    private const double StepSlack = 1e-6;

    private static State Held => GameContext.Current.Get<State>();

    /// <summary>The game speed; 0 pauses. A change takes effect with the next frame.</summary>
    public static float Scale { get => Held.Scale; set => Held.Scale = Math.Max(0f, value); }

    /// <summary>The scaled length of this frame.</summary>
    public static float Delta => Held.Delta;

    public static float RealDelta => Held.RealDelta;

    public static double Now => Held.Now;

    public static double RealNow => Held.RealNow;

    public static int Frame => Held.Frame;

    /// <summary>The frame of the given game, for a caller that holds its game and asks often.</summary>
    internal static int FrameOf(GameContext game) => game.Get<State>().Frame;

    /// <summary>The scaled length of the given game's frame.</summary>
    internal static float DeltaOf(GameContext game) => game.Get<State>().Delta;

    /// <summary>Completes inside the frame loop once the given real time has passed.</summary>
    public static Task Delay(float realSeconds)
    {
        var completion = new TaskCompletionSource();
        Routine.Start(Run());
        return completion.Task;

        IEnumerable<Wait> Run()
        {
            yield return Wait.RealSeconds(realSeconds);
            completion.SetResult();
        }
    }

    internal static void Advance(float realSeconds)
    {
        State held = Held;
        held.RealDelta = Math.Clamp(realSeconds, 0f, MaxFrameTime);
        held.Delta = held.RealDelta * held.Scale;
        held.RealNow += held.RealDelta;
        held.Now += held.Delta;
        held.Owed += held.Delta;
        held.Frame++;
    }

    internal static bool TryTakeFixedStep()
    {
        State held = Held;
        if (held.Scale == 0f || held.Owed < FixedStep - StepSlack)
            return false;

        held.Owed -= FixedStep;
        return true;
    }

    private sealed class State
    {
        public float Scale = 1f;
        public float Delta;
        public float RealDelta;
        public double Now;
        public double RealNow;
        public int Frame;
        public double Owed;
    }
}
