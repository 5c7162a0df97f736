namespace GameLogic.Logic;

/// <summary>Who stands within reach: the grid's range searches, into one list that the next search overwrites.</summary>
internal sealed class Reach(IBattleField field) : IGrowsWithCrowd
{
    /// <summary>A count that no search reaches.</summary>
    public const int EveryoneInRange = 999;

    private readonly List<IEcsUnitVo> foundUnits = [];

    /// <summary>Room to find every fighter in one search.</summary>
    public void MakeRoom(int crowd) => foundUnits.EnsureCapacity(crowd);

    public static ForceType EnemyOf(IEcsUnitVo unit) => unit.IsRed() ? ForceType.Blue : ForceType.Red;

    public static float DistanceSqr(IEcsUnitVo from, IEcsUnitVo to) =>
        Vector3.DistanceSquared(from.GetPosition(), to.GetPosition());

    public List<IEcsUnitVo> UnitsAround(ForceType force, Vector3 centre, float range, int count = EveryoneInRange)
    {
        field.Grid.GetEnemysInRange(force, centre, range, count, null, foundUnits);
        return foundUnits;
    }

    public List<IEcsUnitVo> EnemiesInReach(IEcsUnitVo attacker, IEcsUnitVo target, int count)
    {
        var range = attacker.GetAttackRange();
        var enemies = UnitsAround(EnemyOf(attacker), attacker.GetPosition(), range, count);

        // The grid's search can stop a ring short of a target in reach, and would do so again at every attack.
        if (enemies.Count == 0 && count > 0 && target.IsAlive() && DistanceSqr(attacker, target) < range * range)
            enemies.Add(target);

        return enemies;
    }
}
