namespace GameLogic.Logic;

/// <summary>An animal: ambles about its pen, with a rest after every few steps.</summary>
public sealed class AnimalAI : TaskAI
{
    private const int AmbleReach = 4;
    private const int ShortestRest = 5;
    private const int RestSpread = 5;

    protected override void SetOut() => RndomMove();

    protected override void OnArrived() => WaitPathResearch(ShortestRest + Dice.Range(0, RestSpread));

    private void RndomMove()
    {
        var spot = Town.GetBuildCenterPosition(Home) + RandomOffset(AmbleReach);
        FollowPathBetween(spot, spot + Vector3.UnitX);
    }
}
