namespace GameLogic.Logic;

/// <summary>Places one living unit's model, turns it along its step, and has it run or stand.</summary>
public static class MovementJob
{
    public static void Execute(UnitInfoAspecct aspect, EcsFightUnitVo unit)
    {
        ref var transform = ref aspect.localTransform;
        transform.Position = unit.GetPosition();

        // In reach of its target, a unit's facing and clip belong to the attack trigger.
        if (unit.unitSeeker is not { } seeker || unit.InAttackRange())
            return;

        if (unit.isMove)
        {
            transform.Face(seeker.direction);
            aspect.ChangeAni(AnimationIds.Run, 0);
        }
        else if (aspect.unitAniData.Plays(AnimationIds.Run))
        {
            aspect.ChangeAni(AnimationIds.Idle, 0);
        }
    }
}
