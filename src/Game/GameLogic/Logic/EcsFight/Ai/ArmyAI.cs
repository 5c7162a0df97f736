namespace GameLogic.Logic;

/// <summary>A soldier out of battle: takes his place at the rally flag, or else by his barracks, and drills there.</summary>
public sealed class ArmyAI : TaskAI
{
    private const int ShortestPause = 5;
    private const int PauseSpread = 5;

    private static readonly Vector3[] offsetList =
    [
        new(-3, 0, 1), new(-3, 0, 3),
        new(0, 0, -4.5f), new(0, 0, -1.5f), new(0, 0, 1.5f), new(0, 0, 4.5f),
        new(3, 0, -4.5f), new(3, 0, -1.5f), new(3, 0, 1.5f), new(3, 0, 4.5f),
    ];

    public float actionCD { get; set; }

    protected override void SetOut() => MoveToRallyPoint();

    protected override void OnArrived() => actionCD = 0;

    protected override void PassTime(float deltaTime)
    {
        actionCD -= deltaTime;
        if (actionCD < 0)
        {
            actionCD = ShortestPause + Dice.Range(0, PauseSpread);
            DoRandomAction();
        }
    }

    private void DoRandomAction() => EcsManager.Inst.PlayAttack(ecsFightUnitVo);

    private void MoveToRallyPoint()
    {
        if (Home.rallyPointVo is { } point && BuildDataProxy.Inst.GetBuildVoByBuildKey(point.buildKey) is { } flag)
        {
            HeadFor(PlaceBy(flag, UnitVoManager.Inst.GetRallyPoint(point.index, ecsFightUnitVo)));
        }
        else
        {
            HeadFor(PlaceBy(Home, offsetList.ElementAtOrDefault(Home.ecsUnitVos.IndexOf(ecsFightUnitVo))));
        }
    }

    private static Vector3 PlaceBy(BuildVo build, Vector3 offset) =>
        Town.GetBuildCenterPosition(build) + Vector3.Transform(offset, build.GetBuildAngle());
}
