namespace GameLogic.Data;

/// <summary>How far a resource field has grown and what can be picked from it.</summary>
public sealed class ResStepVo
{
    public int growStep;

    /// <summary>Seconds left in this step; below zero once the last step has finished.</summary>
    public float growTime;
    public int produceNum;
    public int maxStep;

    public ResStep resStep { get; set; } = null!;

    public bool CanPickProduce => produceNum > 0;

    public bool IsGrowComplete => growStep + 1 == maxStep && growTime < 0;

    public void GrowToStep(int growStep, ResStep resStep)
    {
        this.growStep = growStep;
        this.resStep = resStep;
        growTime = resStep.GrowTime;
    }
}
