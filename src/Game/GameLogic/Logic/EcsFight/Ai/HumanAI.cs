namespace GameLogic.Logic;

/// <summary>A townsperson: walks to the town's meeting place and strolls about it now and then.</summary>
public sealed class HumanAI : TaskAI
{
    private const int StrollReach = 5;
    private const int FarthestStray = 20;
    private const int ShortestRest = 15;
    private const int RestSpread = 5;

    public BuildVo? targetBuildVo { get; set; }
    public float walkWait { get; set; }

    // Strolls lean to the south-west, and one after another would lead to the edge of the map.
    private bool HasStrayed => targetBuildVo is { } place && Vector3.Distance(Position, place.Center) > FarthestStray;

    protected override void SetOut() => MoveToRestPoint();

    protected override void PassTime(float deltaTime)
    {
        walkWait -= deltaTime;
        if (walkWait < 0)
        {
            walkWait = ShortestRest + Dice.Range(0, RestSpread);
            if (HasStrayed)
                Reset();
            else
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
