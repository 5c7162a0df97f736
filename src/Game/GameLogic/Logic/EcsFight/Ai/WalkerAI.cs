namespace GameLogic.Logic;

/// <summary>What every town behaviour shares: ask for a path, follow it, and wait a while when none can be had.</summary>
public abstract class WalkerAI : IAi, INotice
{
    protected const float RetryDelay = 2;

    public EcsFightUnitVo ecsFightUnitVo { get; set; } = null!;
    public Vector3 targetPosition { get; set; }
    public Vector3 pathEndPosition { get; set; }
    public float researchTime { get; set; }

    private readonly Action<bool> onPathResult;

    protected WalkerAI() => onPathResult = SearchPathComplete;

    protected static TownManager Town => TownManager.Inst;

    protected BuildVo Home => ecsFightUnitVo.buildVo!;

    protected Vector3 Position => ecsFightUnitVo.GetPosition();

    public abstract void DoTick(float deltaTime);

    public void WaitPathResearch(float delayTime)
    {
        ecsFightUnitVo.StopMove();
        researchTime = delayTime;
        OnWaiting();
    }

    /// <summary>The path asked for has come: enter the state that walks it.</summary>
    protected abstract void OnPathFound();

    /// <summary>The unit has stopped to wait: enter the state that counts the wait down.</summary>
    protected abstract void OnWaiting();

    protected void HeadFor(Vector3 target)
    {
        targetPosition = pathEndPosition = target;
        ecsFightUnitVo.SearchPath(target, onPathResult);
    }

    protected void FollowPathBetween(Vector3 start, Vector3 end)
    {
        targetPosition = pathEndPosition = start;
        ecsFightUnitVo.SearchPath(start, end, onPathResult);
    }

    /// <summary>Takes this frame's step and tells whether the path's end is reached.</summary>
    protected bool Walk(int moveSpeedAdd = 0)
    {
        ecsFightUnitVo.Move(moveSpeedAdd);
        return ecsFightUnitVo.unitSeeker!.reachedEndOfPath;
    }

    /// <summary>Counts the wait down and tells whether it is over.</summary>
    protected bool WaitRunsOut(float deltaTime)
    {
        researchTime -= deltaTime;
        return researchTime <= 0;
    }

    /// <summary>The middle of the free cell beside a building that is nearest to a point; null when it is walled in.</summary>
    protected static Vector3? DoorstepOf(BuildVo? build, Vector3 from) =>
        build is not null && Town.GetNearestBuildOutLineGrid(build, from) is { } cell ? cell.Center : null;

    protected void HeadHome() => HeadFor(DoorstepOf(Home, Position) ?? Town.GetBuildCenterPosition(Home));

    /// <summary>A whole-number offset on the ground, each axis from -reach to reach - 1.</summary>
    protected static Vector3 RandomOffset(int reach) => new(Dice.Range(-reach, reach), 0, Dice.Range(-reach, reach));

    private void SearchPathComplete(bool isSuc)
    {
        if (!isSuc)
        {
            WaitPathResearch(RetryDelay);
            return;
        }

        pathEndPosition = ecsFightUnitVo.unitSeeker!.GetPathLastPosition();
        OnPathFound();
    }
}
