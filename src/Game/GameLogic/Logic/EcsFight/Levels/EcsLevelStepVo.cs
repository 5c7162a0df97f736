namespace GameLogic.Logic;

/// <summary>Paces one wave: releases its enemies batch by batch and tells when it is over.</summary>
public sealed class EcsLevelStepVo
{
    private const int TimedStep = 1;
    private const float NextFrame = 0.001f;

    public int onceSpawnMaxNum { get; set; } = 10;
    public float spawnGapTime { get; set; } = 1;
    public float onceDurTime { get; set; }
    public int onceLastNum { get; set; }
    public float waitTime { get; set; }
    public int stepSpawnNum { get; set; }
    public float stepRunTime { get; set; }
    public LevelStepDicVo? levelStepDicVo { get; set; }

    private bool HasReleasedAll => stepSpawnNum >= levelStepDicVo?.AllNum;

    public void UpdateStep(LevelStepDicVo? row)
    {
        levelStepDicVo = row;
        onceDurTime = 0;
        onceLastNum = 0;
        waitTime = 0;
        stepSpawnNum = 0;
        stepRunTime = 0;
    }

    /// <summary>Advances the wave and returns the size of the batch it releases now, if any.</summary>
    public int DoUpdate(float durTime)
    {
        if (levelStepDicVo is not { } step)
            return 0;

        stepRunTime += durTime;
        onceLastNum = Math.Min(step.OnceNum, step.AllNum - stepSpawnNum);
        waitTime -= durTime;
        if (waitTime > 0 || onceLastNum <= 0)
            return 0;

        stepSpawnNum += onceLastNum;
        waitTime = step.DurTime;
        return onceLastNum;
    }

    public bool IsSpawnComplete() =>
        levelStepDicVo is { } step
        && HasReleasedAll
        && (step.SpawnType == TimedStep ? stepRunTime > step.NextTime : EcsFightManager.Inst.blueAliveUnitVos.Count == 0);

    /// <summary>Skips the waiting when the field is empty.</summary>
    public void SpeedToNextStep()
    {
        if (waitTime > 0)
        {
            waitTime = NextFrame;
        }
        else if (levelStepDicVo is { } step && HasReleasedAll)
        {
            stepRunTime = step.NextTime;
        }
    }
}
