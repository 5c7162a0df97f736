namespace GameLogic.Logic;

/// <summary>Gives every fighter a target and tells the moving ones whether to walk on or stand.</summary>
internal sealed class Targeting(IBattleField battle)
{
    private const float SearchRadius = 150;

    public void SearchEnemyTarget(Roster<IEcsUnitVo> ecsUnitVos, float durTime)
    {
        foreach (var unit in ecsUnitVos)
        {
            if (unit.IsFightUnit() && !unit.InAttackRange() && UpdateTarget(unit, durTime))
                Pursue(unit);
        }
    }

    public IEcsUnitVo? GetRandomEnemyUnitVo(IEcsUnitVo selfFightUnitVo)
    {
        var enemies = selfFightUnitVo.IsRed() ? battle.BlueAlive : battle.RedAlive;
        return enemies.Count > 0 ? BattleDice.Pick(enemies) : null;
    }

    public void UpdateUnitsSpeed(Roster<IEcsUnitVo> ecsUnitVos)
    {
        var rows = ecsUnitVos.Rows;
        var units = ecsUnitVos.AsSpan();
        for (var i = 0; i < units.Length; i++)
        {
            // A filed unit that stands is passed over on its row alone, without a look at its record.
            if (rows.Has(i) && !rows[i].Moving)
                continue;

            if (units[i] is not EcsFightUnitVo { isMove: true } unit
                || !unit.IsAlive() || !unit.IsFightUnit() || !unit.CanLanchAttack())
                continue;

            if (!unit.isSleep && !unit.isFrozen && unit.HasLivingTarget() && !unit.InAttackRange())
                unit.Move(0);
            else
                unit.StopMove();
        }
    }

    /// <summary>A unit that was stopped, or walked to where its target used to be, gets nowhere without a new path.</summary>
    private static bool HasStalled(IEcsUnitVo record) =>
        record is EcsFightUnitVo { unitSeeker: { isCalculatePath: false } seeker } unit
        && (!unit.isMove || !seeker.CanMoving || seeker.reachedEndOfPath);

    private static void Pursue(IEcsUnitVo record)
    {
        if (record is EcsFightUnitVo unit && (unit.IsBlue() || (unit.IsRed() && unit.CanLanchAttack())))
            unit.SearchPath(unit.GetTargetPosition(), null);
    }

    /// <summary>
    /// Replaces a lost target and now and then looks for a nearer one. Returns whether the unit needs a new path.
    /// </summary>
    private bool UpdateTarget(IEcsUnitVo unit, float deltaTime)
    {
        var target = unit.GetTargetVo();
        var isNewTarget = false;
        if (target is null || !unit.HasLivingTarget())
        {
            target = battle.Grid.GetNearestEnemyInRange(unit, SearchRadius) ?? GetRandomEnemyUnitVo(unit);
            if (target is null)
                return false;

            unit.ResetSearchCd();
            unit.SetTargetVo(target);
            isNewTarget = true;
        }

        unit.ReduceResearchCD(deltaTime);
        if (!unit.NeedResearchTarget())
            return isNewTarget;

        unit.ResetSearchCd();
        if (battle.Grid.GetNearestEnemyInRange(unit, SearchRadius) is { } nearest
            && Reach.DistanceSqr(unit, nearest) < Reach.DistanceSqr(unit, target))
        {
            unit.SetTargetVo(nearest);
            return true;
        }

        return isNewTarget || HasStalled(unit);
    }
}
