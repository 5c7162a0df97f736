namespace GameLogic.Logic;

/// <summary>Starts one unit's death clip, once, when its hit points are gone.</summary>
public static class CheckDeadJob
{
    public static void Execute(UnitInfoAspecct aspect)
    {
        if (aspect.Record is { UnitState: not UnitState.DeadthAni } unit && !unit.IsAlive())
        {
            unit.UnitState = UnitState.DeadthAni;
            aspect.ChangeAni(AnimationIds.Death, 0);
        }
    }
}
