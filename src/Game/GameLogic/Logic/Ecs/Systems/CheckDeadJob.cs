/*
 * Uses the unit's state as the guard: the first call sets DeadthAni, and further calls do nothing
 * while it stands.
 */
namespace GameLogic.Logic;

/// <summary>Starts a fallen unit's death clip, once.</summary>
public static class CheckDeadJob
{
    public static void Execute(UnitInfoAspecct aspect, EcsFightUnitVo unit)
    {
        if (unit.UnitState != UnitState.DeadthAni)
        {
            unit.UnitState = UnitState.DeadthAni;
            aspect.ChangeAni(AnimationIds.Death, 0);
        }
    }
}
