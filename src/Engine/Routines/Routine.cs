namespace Varnholt.Engine;

/// <summary>Work spread over frames, written as an iterator of waits. It goes on while the game is paused.</summary>
public sealed class Routine
{
    private static List<Routine> Running => GameContext.Current.Get<State>().Running;

    private readonly IEnumerator<Wait> steps;
    private readonly SceneComponent? owner;
    private Wait wait;

    private Routine(IEnumerable<Wait> steps, SceneComponent? owner) => (this.steps, this.owner) = (steps.GetEnumerator(), owner);

    public bool IsRunning { get; private set; } = true;

    /// <summary>
    /// Runs the steps at once up to their first real wait, as within a frame even when begun outside one, so that what they
    /// await comes back to this game. They end with their owner, if they have one.
    /// </summary>
    public static Routine Start(IEnumerable<Wait> steps, SceneComponent? owner = null)
    {
        var routine = new Routine(steps, owner);
        using (FrameLoop.AsInFrame())
            routine.Resume();
        if (routine.IsRunning)
            Running.Add(routine);
        return routine;
    }

    public void Stop() => IsRunning = false;

    internal static void ResumeAll()
    {
        for (int i = 0; i < Running.Count; i++)
            Running[i].Resume();
        Running.RemoveAll(static routine => !routine.IsRunning);
    }

    private void Resume()
    {
        try
        {
            if (owner is { IsAlive: false })
                Stop();
            while (IsRunning && wait.IsOver)
            {
                if (steps.MoveNext())
                    wait = steps.Current;
                else
                    Stop();
            }
        }
        catch (Exception error)
        {
            Stop();
            Application.ReportUnhandled(error);
        }
    }

    private sealed class State
    {
        public readonly List<Routine> Running = [];
    }
}
