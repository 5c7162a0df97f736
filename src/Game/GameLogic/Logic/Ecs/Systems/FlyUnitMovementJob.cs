namespace GameLogic.Logic;

/// <summary>Flies one projectile on by the frame's scaled seconds.</summary>
public readonly struct FlyUnitMovementJob(float durTime)
{
    public void Execute(FlyUnitInfoAspecct aspect) => aspect.Move(durTime);
}
