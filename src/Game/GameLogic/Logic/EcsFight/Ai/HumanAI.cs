namespace GameLogic.Logic;

/// <summary>A townsperson: walks to the town's meeting place and strolls about it now and then.</summary>
public sealed class HumanAI : TaskAI
{
    private const int StrollReach = 5;
    private const int ShortestRest = 15;
    private const int RestSpread = 5;

    public BuildVo? targetBuildVo;
    public float walkWait;

    protected override void SetOut() => MoveToRestPoint();

    protected override void PassTime(float deltaTime)
    {
        walkWait -= deltaTime;
        if (walkWait < 0)
        {
            walkWait = ShortestRest + Dice.Range(0, RestSpread);
            RandomMove();
        }
    }

    private void MoveToRestPoint()
    {
        targetBuildVo = BuildDataProxy.Inst.GetNearestBuildById(BuildIds.Plaza, Position) ?? Home;
        if (Town.GetRandomBuildGrid(targetBuildVo) is { } cell)
        {
            HeadFor(Town.GetCenterPositionByGridIndex(cell));
        }
        else
        {
            WaitPathResearch(RetryDelay);
        }
    }

    private void RandomMove()
    {
        taskState = TaskState.MoveOutWait;
        HeadFor(Position + RandomOffset(StrollReach));
    }
}
