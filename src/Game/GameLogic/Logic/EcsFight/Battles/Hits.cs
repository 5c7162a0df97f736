/*
 * Holds landed effects until their delay runs out, then deals their damage. AddEffectHitVo queues
 * an effect; CalculateHits takes Clock.Delta off the waiting delays and passes due effects to
 * Resolve. From there the attack id and, for skills, the technology id decide who is struck, and
 * the damage goes through damageRule, wounds or, for thunder, areaHits. A resolved effect is reset
 * and returned to the pool, so its sender must not go on using it.
 */
namespace GameLogic.Logic;

/// <summary>Applies the hits of effects whose delay is over.</summary>
internal sealed class Hits(
    DamageRule damageRule,
    Wounds wounds,
    AreaHits areaHits,
    EffectPool pool,
    Reach reach,
    Func<EcsFightCalculate> calculate,
    BattleSounds sounds) : IGrowsWithCrowd
{
    private const int EnemyTrampleLimit = 9999;
    private const float FireDropDamage = 500;
    private const float FireDropRadius = 5;
    private const float SplashRadius = 5;
    private const float BlastRadius = 3;
    internal const float ThunderGap = 0.3f;

    private readonly List<EffectVo> effectHitVos = [];

    private readonly List<EffectVo> tmpEffectHitVos = [];

    /// <summary>How many landed effects wait for their hits.</summary>
    public int PendingCount => effectHitVos.Count;

    /// <summary>
    /// Even a delay of zero waits for the next CalculateHits pass, because only that pass resolves
    /// effects.
    /// </summary>
    public void AddEffectHitVo(EffectVo effectVo, float hitDelayTime)
    {
        effectVo.hitDelayTime = hitDelayTime;
        effectHitVos.Add(effectVo);
    }

    /// <summary>Room for one landed effect a fighter.</summary>
    public void MakeRoom(int crowd)
    {
        effectHitVos.EnsureCapacity(crowd);
        tmpEffectHitVos.EnsureCapacity(crowd);
    }

    public void CalculateHits()
    {
        // Emptying the waiting list first lets unfinished effects go back into it, and leaves
        // effects added by a hit for the next pass. With Clock.Delta at 0.1, a delay of 0.25 drops
        // to 0.15, then 0.05, and is resolved in the third pass.
        effectHitVos.MoveAllTo(tmpEffectHitVos);

        // By index: a hit that brings a building down may end the level, which empties the list.
        for (var i = 0; i < tmpEffectHitVos.Count; i++)
        {
            var effect = tmpEffectHitVos[i];
            effect.hitDelayTime -= Clock.Delta;
            if (effect.hitDelayTime > 0)
                effectHitVos.Add(effect);
            else
                Resolve(effect);
        }
    }

    /// <summary>
    /// Empties both lists, since it may run inside a CalculateHits pass: the zero count ends that
    /// loop, and effects already put back are dropped too.
    /// </summary>
    public void ClearShots()
    {
        effectHitVos.Clear();
        tmpEffectHitVos.Clear();
    }

    private void Resolve(EffectVo effect)
    {
        // This damage needs no attacker, so it stands outside the attacker check below.
        if (effect.SkillId == TechIds.FireDrop)
            wounds.HurtAll(reach.UnitsAround(ForceType.Blue, effect.endPos, FireDropRadius), FireDropDamage);

        if (effect.attacker is { } attacker)
        {
            ResolveAttack(effect, attacker);
            sounds.PlayHit(SoundName.Hit);
        }

        // Comes last, because the steps above still read the effect's attacker, positions and
        // victims.
        effect.Reset();
        pool.Return(effect);
    }

    private void ResolveAttack(EffectVo effect, IEcsUnitVo attacker)
    {
        // A skill effect without a technology level row fails its when clause and falls to the
        // default, which hits the target as a plain attack.
        switch (effect.attackId)
        {
            case AttackIds.Melee or AttackIds.Arrow or AttackIds.Magic:
                StrikeAll(attacker, effect.hitUnits);
                if (attacker is EcsFightUnitVo { forceType: ForceType.Red } unit)
                    FollowUp(unit, effect);
                break;
            case AttackIds.Boulder:
                EcsManager.Inst.ShowUpright(ModelName.Explosion2, effect.endPos);
                StrikeAll(attacker, effect.hitUnits);
                Splash(attacker, effect);
                break;
            case AttackIds.Skill when effect.technologyLevelDicVo is { } skill:
                ResolveSkill(effect, attacker, skill);
                break;
            default:
                damageRule.DamageUnit(attacker, effect.target, null);
                break;
        }
    }

    private void ResolveSkill(EffectVo effect, IEcsUnitVo attacker, TechnologyLevelDicVo skill)
    {
        var enemy = Reach.EnemyOf(attacker);
        var origin = AttackAim.PositionOr(attacker, effect.startPos);
        switch (skill.TechnologyId)
        {
            case TechIds.HeavyBlow:
                damageRule.DamageUnit(attacker, effect.target, skill);
                break;
            case TechIds.Sweep:
                StrikeAll(attacker, reach.UnitsAround(enemy, origin, skill.AddValue, skill.AddValue2), skill);
                break;
            case TechIds.Volley:
                damageRule.DamageUnit(attacker, effect.target, null);
                break;
            case TechIds.Trample:
                // The count caps the victims: 9999 for a blue attacker, above the search's usual
                // 999, and the calculated number for a red one.
                var count = attacker.IsBlue() ? EnemyTrampleLimit : calculate().GetCavalryTreadNum();
                StrikeAll(attacker, reach.UnitsAround(enemy, origin, attacker.GetAttackRange(), count), skill);
                break;
            case TechIds.Blast:
                EcsManager.Inst.ShowUpright(ModelName.Explosion, effect.endPos);
                StrikeAll(attacker, reach.UnitsAround(enemy, effect.endPos, BlastRadius));
                break;
            case TechIds.Thunderstorm:
                // AddValue2 is a percentage on top of the normal attack: 50 turns an attack of 200
                // into 300.
                var strength = damageRule.GetUnitNormalAttack(attacker) * (1 + skill.AddValue2 * 0.01f);
                areaHits.AddAreaHit(enemy, effect.endPos, ThunderGap, AreaHits.ThunderSkillStrikes, strength, skill);
                break;
            case TechIds.ChainLightning:
                StrikeAll(attacker, effect.hitUnits, skill);
                break;
            case TechIds.Meteor:
                StrikeAll(attacker, reach.UnitsAround(enemy, effect.endPos, skill.AddValue), skill);
                break;
            default:
                LogUtl.LogError($"缺少特效伤害处理 {(int)skill.TechnologyId}");
                break;
        }
    }

    /// <summary>What the player's technologies add to a plain hit: the cavalry's dust and the magician's thunder.</summary>
    private void FollowUp(EcsFightUnitVo attacker, EffectVo effect)
    {
        // A trampling attacker shows only dust and is not considered for thunder. For a magician
        // the chance is rolled only if somebody was hit, since the first victim gives the thunder
        // its place.
        if (calculate().Tramples(attacker))
        {
            EcsManager.Inst.ShowUpright(ModelName.Tread, AttackAim.PositionOr(attacker, effect.startPos));
        }
        else if (attacker.IsMagician
            && effect.hitUnits is [var first, ..]
            && BattleDice.Chance(calculate().GetMagicianThunderRatio()))
        {
            // The bonus is a fraction here, not a percentage as in the thunder skill: 0.5 turns an
            // attack of 200 into 300.
            var strength = damageRule.GetUnitNormalAttack(attacker) * (calculate().GetMagicianThunderHit() + 1);
            var thunder = DicManager.Inst.TechnologyLevelDicTable.GetTechnologyLevelDicVoByIdAndLevel(TechIds.Thunderstorm, 1);
            var place = AttackAim.PositionOr(first, effect.endPos);
            areaHits.AddAreaHit(
                Reach.EnemyOf(attacker), place, ThunderGap, AreaHits.ThunderChanceStrikes, strength, thunder);
        }
    }

    /// <summary>
    /// Passes over hitUnits because StrikeAll has already struck them for the same boulder.
    /// </summary>
    private void Splash(IEcsUnitVo attacker, EffectVo effect)
    {
        foreach (var bystander in reach.UnitsAround(Reach.EnemyOf(attacker), effect.endPos, SplashRadius))
        {
            if (!effect.hitUnits.Contains(bystander))
                damageRule.DamageUnit(attacker, bystander, null);
        }
    }

    /// <summary>
    /// The victims may be the list that reach refills at each search, so nothing called in this
    /// loop may search through the same reach: changing a list during a foreach throws.
    /// </summary>
    private void StrikeAll(IEcsUnitVo attacker, List<IEcsUnitVo> victims, TechnologyLevelDicVo? skill = null)
    {
        foreach (var victim in victims)
            damageRule.DamageUnit(attacker, victim, skill);
    }
}
