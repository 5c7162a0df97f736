/*
 * Works out what one hit costs its target. DamageUnit first settles whether the blow lands; a
 * landed one goes to LandHit, which carries a single damage value through the critical, skill,
 * status, class and match-up steps and hands the result to Wounds. The order of those steps
 * matters, because bleeding is sized from the value as it stands midway. No battle state is kept
 * here: modifiers, side buffs and unit buffs are read from, or passed to, the objects given at
 * construction.
 */
namespace GameLogic.Logic;

/// <summary>The damage rule: from one hit to lost hit points.</summary>
internal sealed class DamageRule(Func<EcsFightCalculate> calculate, SideBuffs sideBuffs, UnitBuffs unitBuffs, Wounds wounds)
{
    /// <summary>
    /// Bleed passes this as the tick count and its callers divide by it, so changing it respreads
    /// the damage share but not BleedAdd, which counts in full on each tick.
    /// </summary>
    private const int BleedTicks = 5;
    private const float BleedGap = 0.2f;

    /// <summary>
    /// Fetched on each use, because Battle.Clear puts a new EcsFightCalculate in place and a kept
    /// reference would go on reading the old one.
    /// </summary>
    private EcsFightCalculate Calculate => calculate();

    /// <summary>The attack value of one plain hit, before the defender has any say.</summary>
    public float GetUnitNormalAttack(IEcsUnitVo attacker)
    {
        if (attacker is not EcsFightUnitVo { forceType: ForceType.Red } unit)
            return attacker.GetBaseAttack();

        // The class values already contain the common ones. The game is balanced on counting those twice.
        var troop = Calculate.ClassOf(unit.ecsUnitDicVo.UnitType);
        // The floor of 1 keeps the multiplier from falling below 1. Above it the root flattens
        // growth: a sum of 4 doubles the attack, 9 triples it.
        var multiplier =
            MathF.Sqrt(MathF.Max(1, (troop?.AttAdd ?? 0) + Calculate.GetCommonAttAdd() + (unit.generalVo?.attAdd ?? 0)));
        var flat = (troop?.AttFix ?? 0) + Calculate.GetCommonAttFix();
        var percent = (troop?.AttFixPercent ?? 0) + Calculate.GetCommonAttFixPercent() + 100;
        // With base 40, buff 10, multiplier 2, flat 20 and percent 150, this gives 150 * (20 + 50
        // * 2) * 0.01 = 180.
        return percent * (flat + (unit.GetBaseAttack() + sideBuffs.buffAttackAdd) * multiplier) * 0.01f;
    }

    public void DamageUnit(
        IEcsUnitVo attacker, IEcsUnitVo? defender, TechnologyLevelDicVo? technologyLevelDicVo, object? intArgs = null)
    {
        if (defender is null || !defender.IsAlive())
            return;

        // The side-wide block comes before the dodge, so a blocked hit rolls no dice. Dodging
        // needs a moving unit on both ends; buildings neither dodge nor are dodged.
        if (defender.IsRed() && sideBuffs.buffIsAvoidHit)
            wounds.Spare(defender, EffectTypes.Blocked);
        else if (attacker is EcsFightUnitVo fighter && defender is EcsFightUnitVo dodger && Dodges(dodger, fighter))
            wounds.Spare(defender, SkillEffectType.ShanBi);
        else
            LandHit(attacker, defender, technologyLevelDicVo);
    }

    private bool Dodges(EcsFightUnitVo defender, EcsFightUnitVo attacker)
    {
        var missRate = defender.missRate;
        if (defender.IsRed())
        {
            // A class entry scales the unit's own rate, so 20 with a class MissRate of 50 becomes
            // 30. Without an entry the common rate is added instead.
            missRate = Calculate.ClassOf(defender.ecsUnitDicVo.UnitType) is { } troop
                ? missRate * (1 + troop.MissRate * 0.01f)
                : missRate + Calculate.GetCommonMissRate();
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
            // Status comes before the class trick and the match-up factors, so its bleeding is
            // sized without them. Buildings skip only the class trick.
            InflictStatus(redFighter, defender, damage);
            damage = defender.IsBuild() ? damage : WithClassTrick(redFighter, defender, damage);
        }

        if (defender is EcsFightUnitVo { forceType: ForceType.Red, IsInfantry: true }
            && BattleDice.Chance(Calculate.GetInfantryAvoidHitRatio()))
            damage *= 1 - Calculate.GetInfantryAvoidHit();

        damage *= Matchup.ElementFactor(attacker, defender);
        damage *= Matchup.ClassFactor(attacker, defender);
        wounds.DamageUnit(damage, defender, isCritical ? SkillEffectType.BaoJiHit : EffectTypes.None);

        // Checked after the wound, so an enemy that has just died is passed over. One that is idle
        // or attacking a building turns on its attacker; one already fighting a unit keeps its
        // target.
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
            var troop = Calculate.ClassOf(fighter.ecsUnitDicVo.UnitType);
            rate += (troop?.CriticalRate ?? 0) + Calculate.GetCommonCriticalRate();
            hitRate += (troop?.CriticalHitRate ?? 0) + Calculate.GetCommonCriticalHitRate();
        }

        if (!BattleDice.Beats(rate, (defender as EcsFightUnitVo)?.unCriticalRate ?? 0))
            return false;

        // The hit rate is a percentage with a floor of 100, so a critical at least doubles the
        // damage: 40 at a rate of 150 becomes 120.
        damage = damage * MathF.Max(hitRate, 100) * 2 * 0.01f;
        return true;
    }

    /// <summary>Trampling and chain lightning replace the plain attack and have bonuses of their own.</summary>
    private float WithSplitAttackBonus(EcsFightUnitVo attacker, float damage)
    {
        if (Calculate.Tramples(attacker))
            return (damage + Calculate.GetCavalryTreadAdd()) * Calculate.GetCavalryTreadAddPercent();

        return Calculate.CastsChainLightning(attacker)
            ? (damage + Calculate.GetMagicianTanSheAdd()) * Calculate.GetMagicianTanSheAddPercent()
            : damage;
    }

    private void InflictStatus(EcsFightUnitVo attacker, IEcsUnitVo defender, float damage)
    {
        if (Calculate.ClassOf(attacker.ecsUnitDicVo.UnitType) is not { } troop)
            return;

        // Half the blow is spread over the ticks: a damage of 100 gives 10 a tick, plus BleedAdd
        // each time.
        if (troop.Bleeds)
            Bleed(defender, troop.BleedAdd + damage * 0.5f / BleedTicks);

        if (BattleDice.Chance(troop.SleepRate))
            unitBuffs.AddBuffer(defender, troop.SleepTime, 1, 0, EffectTypes.Sleep, false);

        if (attacker.IsArcher && BattleDice.Chance(Calculate.GetArcherFrozenRate()))
            unitBuffs.AddBuffer(defender, Calculate.GetArcherFrozenTime(), 1, 0, EffectTypes.Frozen, false);

        if (attacker.IsMagician && BattleDice.Chance(Calculate.GetMagicianFrozenRate()))
            unitBuffs.AddBuffer(
                defender, Calculate.GetMagicianFrozenTime(), 1, Calculate.GetMagicianFrozenHit(), EffectTypes.Frozen, false);
    }

    /// <summary>The archers' deep wound and the cavalry's heavy blow.</summary>
    private float WithClassTrick(EcsFightUnitVo attacker, IEcsUnitVo defender, float damage)
    {
        // This bleed comes on top of the blow, which is returned unchanged. Damage 100 with a
        // blood hit of 0.5 gives 30 a tick.
        if (attacker.IsArcher && BattleDice.Chance(Calculate.GetArcherBloodRatio()))
            Bleed(defender, damage * (Calculate.GetArcherBloodHit() + 1) / BleedTicks);

        return attacker.IsCavalry && BattleDice.Chance(Calculate.GetCavalryThumpRatio())
            ? damage * (Calculate.GetCavalryThumpHit() + 1)
            : damage;
    }

    private void Bleed(IEcsUnitVo victim, float perTick) =>
        unitBuffs.AddBuffer(victim, BleedGap, BleedTicks, perTick, EffectTypes.Bleed, false);
}
