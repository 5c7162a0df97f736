namespace GameFrame;

/// <summary>Runs periodic and delayed actions on the fixed step. A timer is known by its callback.</summary>
public sealed class TimerUtl : MonoSingleton<TimerUtl>
{
    /// <summary>The repeat count of a timer that fires until it is unregistered.</summary>
    public const int Forever = -1;

    // Float rounding leaves a hair of time after the last step of an interval, which must not cost one more step.
    private const float DueRemainder = 0.0001f;

    private static HashMap<Delegate, TimerVO> Timers => GameContext.Current.Get<State>().Timers;

    private readonly List<TimerVO> readyCallList = [];

    public delegate void TimerCall(TimerVO timer);

    internal static int Count => Timers.Count;

    /// <summary>Starts a timer, replacing any with the same callback. <paramref name="nowCall"/> adds one call now.</summary>
    public void Regist(float timer, int repeat, TimerCall call, bool nowCall = false, int priority = 0) =>
        Start(new TimerVO { gapTimer = timer, repeat = repeat, priority = priority, call = call }, nowCall);

    /// <inheritdoc cref="Regist(float, int, TimerCall, bool, int)"/>
    public void Regist(float timer, int repeat, Action call, bool nowCall = false, int priority = 0) =>
        Start(new TimerVO { gapTimer = timer, repeat = repeat, priority = priority, actionCall = call }, nowCall);

    public void UnRegist(TimerCall call) => Timers.RemoveValueByKey(call);

    public void UnRegist(Action call) => Timers.RemoveValueByKey(call);

    protected override void OnFixedStep()
    {
        CountDown();
        try
        {
            foreach (TimerVO timer in readyCallList)
                timer.Fire();
        }
        finally
        {
            readyCallList.Clear();
        }
    }

    private static void Start(TimerVO timer, bool nowCall)
    {
        timer.timer = timer.gapTimer;
        Timers.AddValueByKey(timer.Key, timer);
        if (nowCall)
            timer.Fire();
    }

    private void CountDown()
    {
        for (int i = 0; Timers.GetValueByIndex(i) is { } timer; i++)
        {
            timer.timer -= Clock.FixedStep;
            if (timer.timer < DueRemainder)
                MakeReady(timer);
        }

        foreach (TimerVO timer in readyCallList)
        {
            if (timer.isComplete)
                Timers.RemoveValueByKey(timer.Key);
        }
    }

    private void MakeReady(TimerVO timer)
    {
        timer.timer = timer.gapTimer;
        if (timer.repeat > 0)
            timer.repeat--;
        timer.isComplete = timer.repeat == 0;

        // Inserted in place, so that timers of equal priority fire in the order they were registered.
        int index = readyCallList.Count;
        while (index > 0 && readyCallList[index - 1].priority < timer.priority)
            index--;
        readyCallList.Insert(index, timer);
    }

    private sealed class State
    {
        public readonly HashMap<Delegate, TimerVO> Timers = new();
    }
}
