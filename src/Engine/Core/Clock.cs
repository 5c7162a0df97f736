namespace Varnholt.Engine;

/// <summary>The game's time, in seconds. It moves only when the host steps a frame.</summary>
public static class Clock
{
    public const float FixedStep = 0.02f;

    /// <summary>A longer frame counts as this long, so that the steps owed after a stall cannot cause the next one.</summary>
    public const float MaxFrameTime = 0.1f;

    // Frame times arrive as floats; without slack, fifty frames of 0.02 s could come to 49 steps.
    private const double StepSlack = 1e-6;

    private static double owed;

    static Clock() => ProcessState.OnReset(() => (Scale, Delta, RealDelta, Now, RealNow, Frame, owed) = (1f, 0f, 0f, 0, 0, 0, 0));

    /// <summary>The game speed; 0 pauses. A change takes effect with the next frame.</summary>
    public static float Scale { get; set => field = Math.Max(0f, value); } = 1f;

    /// <summary>The scaled length of this frame.</summary>
    public static float Delta { get; private set; }

    public static float RealDelta { get; private set; }

    public static double Now { get; private set; }

    public static double RealNow { get; private set; }

    public static int Frame { get; private set; }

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
        RealDelta = Math.Clamp(realSeconds, 0f, MaxFrameTime);
        Delta = RealDelta * Scale;
        RealNow += RealDelta;
        Now += Delta;
        owed += Delta;
        Frame++;
    }

    internal static bool TryTakeFixedStep()
    {
        if (Scale == 0f || owed < FixedStep - StepSlack)
            return false;

        owed -= FixedStep;
        return true;
    }
}
