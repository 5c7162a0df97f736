namespace GameLogic.Logic;

/// <summary>The damage rule: from one hit to lost hit points.</summary>
internal sealed class DamageRule(Battle battle)
{
    private const int BleedTicks = 5;
    private const float BleedGap = 0.2f;

    /// <summary>The attack value of one plain hit, before the defender has any say.</summary>
    public float GetUnitNormalAttack(IEcsUnitVo attacker)
    {
        if (attacker is not EcsFightUnitVo { forceType: ForceType.Red } unit)
            return attacker.GetBaseAttack();

        // The class values already contain the common ones. The game is balanced on counting those twice.
        var troop = battle.EcsFightCalculate.ClassOf(unit.ecsUnitDicVo.UnitType);
        var multiplier =
            MathF.Sqrt(MathF.Max(1, (troop?.AttAdd ?? 0) + battle.EcsFightCalculate.GetCommonAttAdd() + (unit.generalVo?.attAdd ?? 0)));
        var flat = (troop?.AttFix ?? 0) + battle.EcsFightCalculate.GetCommonAttFix();
        var percent = (troop?.AttFixPercent ?? 0) + battle.EcsFightCalculate.GetCommonAttFixPercent() + 100;
        return percent * (flat + (unit.GetBaseAttack() + battle.SideBuffs.buffAttackAdd) * multiplier) * 0.01f;
    }

    public void DamageUnit(
        IEcsUnitVo attacker, IEcsUnitVo? defender, TechnologyLevelDicVo? technologyLevelDicVo, object? intArgs = null)
    {
        if (defender is null || !defender.IsAlive())
            return;

        if (defender.IsRed() && battle.SideBuffs.buffIsAvoidHit)
            battle.OnDamage(0, defender, EffectTypes.Blocked);
        else if (attacker is EcsFightUnitVo fighter && defender is EcsFightUnitVo dodger && Dodges(dodger, fighter))
            battle.OnDamage(0, defender, SkillEffectType.ShanBi);
        else
            LandHit(attacker, defender, technologyLevelDicVo);
    }

    /// <summary>Takes an amount off a unit's hit points; a heal is a negative amount.</summary>
    public void DamageUnit(float hit, IEcsUnitVo? defender, SkillEffectType skillEffectType)
    {
        if (defender is null || !defender.IsAlive())
            return;

        if (skillEffectType != EffectTypes.Heal)
            hit = MathF.Max(hit, 1);

        defender.SetHp(defender.GetHp() - hit);
        if (defender.IsAlive())
            battle.BattleQueues.Hits.Add(new EcsHitUnitVo(defender.GetKey()));
        else
            Kill(defender);

        battle.OnDamage((int)hit, defender, skillEffectType);
    }

    private void Kill(IEcsUnitVo victim)
    {
        battle.BattleQueues.Deaths.Add(new EcsHitUnitVo(victim.GetKey()));

        // A moving unit stays until the entity world has played its death.
        if (victim is EcsFightUnitVo unit)
            battle.Loot.AddExp(unit.exp);
        else
            battle.Removal.RemoveUnit(victim.GetForceType(), victim.GetKey(), true);
    }

    private bool Dodges(EcsFightUnitVo defender, EcsFightUnitVo attacker)
    {
        var missRate = defender.missRate;
        if (defender.IsRed())
        {
            missRate = battle.EcsFightCalculate.ClassOf(defender.ecsUnitDicVo.UnitType) is { } troop
                ? missRate * (1 + troop.MissRate * 0.01f)
                : missRate + battle.EcsFightCalculate.GetCommonMissRate();
        }

        return BattleDice.Beats(missRate, attacker.hitRate);
    }

    private void LandHit(IEcsUnitVo attacker, IEcsUnitVo defender, TechnologyLevelDicVo? skill)
    {
        var redFighter = attacker.IsRed() ? attacker as EcsFightUnitVo : null;
        var damage = GetUnitNormalAttack(attacker);
        var isCritical = RollCritical(attacker, defender, ref damage);

        if (skill?.TechnologyId == TechIds.HeavyBlow)
            damage *= (skill.AddValue + 100) * 0.01f;

        if (redFighter is not null)
        {
            damage = skill is null ? WithSplitAttackBonus(redFighter, damage) : damage;
            InflictStatus(redFighter, defender, damage);
            damage = defender.IsBuild() ? damage : WithClassTrick(redFighter, defender, damage);
        }

        if (defender is EcsFightUnitVo { forceType: ForceType.Red, IsInfantry: true }
            && BattleDice.Chance(battle.EcsFightCalculate.GetInfantryAvoidHitRatio()))
            damage *= 1 - battle.EcsFightCalculate.GetInfantryAvoidHit();

        damage *= Matchup.ElementFactor(attacker, defender);
        damage *= Matchup.ClassFactor(attacker, defender);
        DamageUnit(damage, defender, isCritical ? SkillEffectType.BaoJiHit : EffectTypes.None);

        if (defender is EcsFightUnitVo { IsChongChe: false, targetUnitVo: null or EcsBuildUnitVo } enemy
            && enemy.IsBlue()
            && enemy.IsAlive())
            enemy.SetTargetVo(attacker);
    }

    private bool RollCritical(IEcsUnitVo attacker, IEcsUnitVo defender, ref float damage)
    {
        if (attacker is not EcsFightUnitVo fighter)
            return false;

        var (rate, hitRate) = (fighter.criticalRate, fighter.criticalHitRate);
        if (fighter.IsRed())
        {
            var troop = battle.EcsFightCalculate.ClassOf(fighter.ecsUnitDicVo.UnitType);
            rate += (troop?.CriticalRate ?? 0) + battle.EcsFightCalculate.GetCommonCriticalRate();
            hitRate += (troop?.CriticalHitRate ?? 0) + battle.EcsFightCalculate.GetCommonCriticalHitRate();
        }

        if (!BattleDice.Beats(rate, (defender as EcsFightUnitVo)?.unCriticalRate ?? 0))
            return false;

        damage = damage * MathF.Max(hitRate, 100) * 2 * 0.01f;
        return true;
    }

    /// <summary>Trampling and chain lightning replace the plain attack and have bonuses of their own.</summary>
    private float WithSplitAttackBonus(EcsFightUnitVo attacker, float damage)
    {
        if (battle.EffectShow.Tramples(attacker))
            return (damage + battle.EcsFightCalculate.GetCavalryTreadAdd()) * battle.EcsFightCalculate.GetCavalryTreadAddPercent();

        return battle.EffectShow.CastsChainLightning(attacker)
            ? (damage + battle.EcsFightCalculate.GetMagicianTanSheAdd()) * battle.EcsFightCalculate.GetMagicianTanSheAddPercent()
            : damage;
    }

    private void InflictStatus(EcsFightUnitVo attacker, IEcsUnitVo defender, float damage)
    {
        if (battle.EcsFightCalculate.ClassOf(attacker.ecsUnitDicVo.UnitType) is not { } troop)
            return;

        if (troop.Bleeds)
            Bleed(defender, troop.BleedAdd + damage * 0.5f / BleedTicks);

        if (BattleDice.Chance(troop.SleepRate))
            battle.UnitBuffs.AddBuffer(defender, troop.SleepTime, 1, 0, EffectTypes.Sleep, false);

        if (attacker.IsArcher && BattleDice.Chance(battle.EcsFightCalculate.GetArcherFrozenRate()))
            battle.UnitBuffs.AddBuffer(defender, battle.EcsFightCalculate.GetArcherFrozenTime(), 1, 0, EffectTypes.Frozen, false);

        if (attacker.IsMagician && BattleDice.Chance(battle.EcsFightCalculate.GetMagicianFrozenRate()))
            battle.UnitBuffs.AddBuffer(
                defender, battle.EcsFightCalculate.GetMagicianFrozenTime(), 1, battle.EcsFightCalculate.GetMagicianFrozenHit(), EffectTypes.Frozen, false);
    }

    /// <summary>The archers' deep wound and the cavalry's heavy blow.</summary>
    private float WithClassTrick(EcsFightUnitVo attacker, IEcsUnitVo defender, float damage)
    {
        if (attacker.IsArcher && BattleDice.Chance(battle.EcsFightCalculate.GetArcherBloodRatio()))
            Bleed(defender, damage * (battle.EcsFightCalculate.GetArcherBloodHit() + 1) / BleedTicks);

        return attacker.IsCavalry && BattleDice.Chance(battle.EcsFightCalculate.GetCavalryThumpRatio())
            ? damage * (battle.EcsFightCalculate.GetCavalryThumpHit() + 1)
            : damage;
    }

    private void Bleed(IEcsUnitVo victim, float perTick) =>
        battle.UnitBuffs.AddBuffer(victim, BleedGap, BleedTicks, perTick, EffectTypes.Bleed, false);
}
