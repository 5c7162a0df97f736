namespace GameLogic.Logic;

/// <summary>A behaviour that walks to one place and passes its time there.</summary>
public abstract class TaskAI : WalkerAI
{
    public TaskState taskState { get; set; }

    public void RegistInfo(EcsFightUnitVo unit) => ecsFightUnitVo = unit;

    /// <summary>Makes the unit choose its place anew on its next tick.</summary>
    public void Reset() => taskState = TaskState.None;

    public sealed override void DoTick(float deltaTime)
    {
        if (taskState == TaskState.None || (taskState == TaskState.PathResearchWait && WaitRunsOut(deltaTime)))
        {
            taskState = TaskState.MoveOutWait;
            SetOut();
        }

        if (taskState == TaskState.MoveOut && Walk())
        {
            taskState = TaskState.Tasking;
            ecsFightUnitVo.StopMove();
            OnArrived();
        }

        if (taskState == TaskState.Tasking)
            PassTime(deltaTime);
    }

    protected abstract void SetOut();

    protected virtual void OnArrived()
    {
    }

    protected virtual void PassTime(float deltaTime)
    {
    }

    protected sealed override void OnPathFound()
    {
        // After a reset the answer to the earlier request leads to the wrong place.
        if (taskState == TaskState.MoveOutWait)
            taskState = TaskState.MoveOut;
    }

    protected sealed override void OnWaiting() => taskState = TaskState.PathResearchWait;
}
