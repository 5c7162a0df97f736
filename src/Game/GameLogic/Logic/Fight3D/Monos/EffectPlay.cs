namespace GameLogic.Logic;

/// <summary>Runs a pooled effect model for its time, returns it to the pool and then tells its owner.</summary>
public abstract class EffectPlay<TSelf> : SceneComponent
    where TSelf : EffectPlay<TSelf>
{
    protected const float Ended = -1;

    public float durTime { get; set; } = Ended;
    public string skillName { get; set; } = "";

    /// <summary>Called when the effect runs out, not when its owner ends it.</summary>
    public Action<TSelf>? completeCall { get; set; }

    public virtual void PlayEnd()
    {
        durTime = Ended;
        ResUtl.ReturnSkillModel(skillName, Owner);
    }

    protected void CountDown()
    {
        if (durTime >= 0 && (durTime -= Clock.Delta) < 0)
            Complete();
    }

    protected void Complete()
    {
        var call = completeCall;
        completeCall = null;
        PlayEnd();
        call?.Invoke((TSelf)this);
    }
}
