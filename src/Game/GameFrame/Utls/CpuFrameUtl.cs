using System.Diagnostics;

namespace GameFrame;

/// <summary>Runs queued actions in order, for about three milliseconds of each frame.</summary>
public sealed class CpuFrameUtl : MonoSingleton<CpuFrameUtl>
{
    private const int BudgetMilliseconds = 3;

    private readonly Stopwatch stopwatch = new();
    private readonly Queue<(Action Action, Action? Call)> actionList = [];
    private bool isRuning;

    public static CpuFrameUtl? ins
    {
        get => GameContext.Current.Get<State>().Woken;
        private set => GameContext.Current.Get<State>().Woken = value;
    }

    /// <summary>Queues an action and its completion; an idle queue starts on it at once.</summary>
    public void deleget(Action action, Action? call = null)
    {
        actionList.Enqueue((action, call));
        if (!isRuning)
            StartRoutine(RunBatches());
    }

    protected override void OnWake()
    {
        base.OnWake();
        ins = this;
    }

    private IEnumerable<Wait> RunBatches()
    {
        isRuning = true;
        try
        {
            while (actionList.Count > 0)
            {
                doFrame();
                yield return Wait.NextFrame;
            }
        }
        finally
        {
            isRuning = false;
        }
    }

    private void doFrame()
    {
        stopwatch.Restart();
        do
        {
            (Action action, Action? call) = actionList.Dequeue();
            action();
            call?.Invoke();
        }
        while (actionList.Count > 0 && stopwatch.ElapsedMilliseconds <= BudgetMilliseconds);
        stopwatch.Stop();
    }

    private sealed class State
    {
        public CpuFrameUtl? Woken;
    }
}
