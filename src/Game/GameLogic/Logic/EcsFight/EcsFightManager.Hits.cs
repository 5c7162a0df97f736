/*
 * Settles damage that comes later than the attack that caused it. AddEffectHitVo queues an effect
 * with a delay; CalculateHits counts it down and hands it to Resolve, which branches on the attack
 * and then on the skill. Thunder does not strike at once but becomes an area hit, which
 * CalculateAreaHits repeats until its count is used up. Resolved effects return to poolEffectVo,
 * so nothing may keep a reference to one.
 */
namespace GameLogic.Logic;

/// <summary>Applies the hits of effects whose delay is over, and the repeated hits on an area.</summary>
public sealed partial class EcsFightManager
{
    private const int EveryoneInRange = 999;
    private const int EnemyTrampleLimit = 9999;
    private const float FireDropDamage = 500;
    private const float FireDropRadius = 5;
    private const float SplashRadius = 5;
    private const float BlastRadius = 3;
    private const float ThunderGap = 0.3f;
    private const int ThunderSkillStrikes = 15;
    private const int ThunderChanceStrikes = 5;

    public readonly List<EffectVo> effectHitVos = [];
    public readonly List<EcsAreaHitVo> areaHitVos = [];

    private readonly List<EffectVo> tmpEffectHitVos = [];

    public void AddEffectHitVo(EffectVo effectVo, float hitDelayTime)
    {
        effectVo.hitDelayTime = hitDelayTime;
        effectHitVos.Add(effectVo);
    }

    public void CalculateHits()
    {
        // Waiting effects go back to effectHitVos, and so do hits queued while others resolve;
        // those are first counted down in the next call. With a delay of 0.05 and frames of 0.02,
        // an effect resolves in the third call.
        MoveAll(effectHitVos, tmpEffectHitVos);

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
    /// The force is the side that gets hurt, not the attacker's. The value is fixed here, so later
    /// changes to the attacker do not alter the strikes.
    /// </summary>
    public void AddAreaHit(
        ForceType forceType,
        Vector3 position,
        float gapTime,
        int effectNum,
        float effectValue,
        TechnologyLevelDicVo? technologyLevelDicVo)
    {
        areaHitVos.Add(new EcsAreaHitVo
        {
            key = areaHitKey++,
            effectForceType = forceType,
            effectPosition = position,
            gapTime = gapTime,
            effectNum = effectNum,
            effectValue = effectValue,
            technologyLevelDicVo = technologyLevelDicVo,
        });
    }

    public void CalculateAreaHits()
    {
        // Runs backwards so that removing an area does not shift those still to visit. A strike
        // may end the level and empty the list: from i = 4 and a count of 0, the next index is -1
        // and the loop stops.
        for (var i = areaHitVos.Count - 1; i >= 0; i = Math.Min(i, areaHitVos.Count) - 1)
        {
            var area = areaHitVos[i];
            if (area.TryActivate())
                ActivateAreaHit(area);

            if (area.TryTick(Clock.Delta))
                EffectAreaHit(area);

            // Removes by entry, not by index, since a strike may have changed the list.
            if (area.effectNum <= 0)
                areaHitVos.Remove(area);
        }
    }

    public void ActivateAreaHit(EcsAreaHitVo area)
    {
        // The effect is shown for the gap times the number of strikes: 0.3 * 15 = 4.5 for the
        // skill, 0.3 * 5 = 1.5 for a magician's thunder.
        if (area.technologyLevelDicVo?.TechnologyId == TechIds.Thunderstorm)
            EcsManager.Inst.ShowPartical(
                ModelName.LuoLei, area.effectPosition, Quaternion.Identity, area.gapTime * area.effectNum);
    }

    public void EffectAreaHit(EcsAreaHitVo area)
    {
        // Victims are looked up anew at each strike, so units that have walked out are spared and
        // newcomers are hit.
        if (area.technologyLevelDicVo is { TechnologyId: TechIds.Thunderstorm } thunder)
            HurtAll(UnitsAround(area.effectForceType, area.effectPosition, thunder.AddValue), area.effectValue);
    }

    private void Resolve(EffectVo effect)
    {
        // Fire drop needs no attacker: it does fixed damage to the blue side around the end point.
        if (effect.SkillId == TechIds.FireDrop)
            HurtAll(UnitsAround(ForceType.Blue, effect.endPos, FireDropRadius), FireDropDamage);

        if (effect.attacker is { } attacker)
        {
            ResolveAttack(effect, attacker);
            sounds.PlayHit(SoundName.Hit);
        }

        // Comes last, because the steps above still read the effect's targets and positions.
        effect.Reset();
        poolEffectVo.Add(effect);
    }

    private void ResolveAttack(EffectVo effect, IEcsUnitVo attacker)
    {
        switch (effect.attackId)
        {
            case AttackIds.Melee or AttackIds.Arrow or AttackIds.Magic:
                StrikeAll(attacker, effect.hitUnits);
                // Follow-ups belong to red fighters; blue units and attackers of other types stop
                // at the plain hit.
                if (attacker is EcsFightUnitVo { forceType: ForceType.Red } unit)
                    FollowUp(unit, effect);
                break;
            case AttackIds.Boulder:
                ShowUpright(ModelName.Explosion2, effect.endPos);
                StrikeAll(attacker, effect.hitUnits);
                // Runs after the direct victims are struck and leaves them out, so one boulder
                // does not hit a unit twice.
                Splash(attacker, effect);
                break;
            // A skill attack without a technology row falls to the default case and lands as a
            // plain hit on the target.
            case AttackIds.Skill when effect.technologyLevelDicVo is { } skill:
                ResolveSkill(effect, attacker, skill);
                break;
            default:
                DamageUnit(attacker, effect.target, null);
                break;
        }
    }

    private void ResolveSkill(EffectVo effect, IEcsUnitVo attacker, TechnologyLevelDicVo skill)
    {
        var enemy = EnemyOf(attacker);
        // The start point of the effect stands in when the attacker gives no position.
        var origin = PositionOr(attacker, effect.startPos);
        switch (skill.TechnologyId)
        {
            case TechIds.HeavyBlow:
                DamageUnit(attacker, effect.target, skill);
                break;
            case TechIds.Sweep:
                StrikeAll(attacker, UnitsAround(enemy, origin, skill.AddValue, skill.AddValue2), skill);
                break;
            case TechIds.Volley:
                DamageUnit(attacker, effect.target, null);
                break;
            case TechIds.Trample:
                // The blue side's limit is a number too high to matter in practice; the red side's
                // comes from its technologies.
                var count = attacker.IsBlue() ? EnemyTrampleLimit : calculate.GetCavalryTreadNum();
                StrikeAll(attacker, UnitsAround(enemy, origin, attacker.GetAttackRange(), count), skill);
                break;
            case TechIds.Blast:
                ShowUpright(ModelName.Explosion, effect.endPos);
                StrikeAll(attacker, UnitsAround(enemy, effect.endPos, BlastRadius));
                break;
            case TechIds.Thunderstorm:
                // AddValue2 is a percentage on top of the normal attack: 200 with 50 gives 300 for
                // each strike.
                var strength = GetUnitNormalAttack(attacker) * (1 + skill.AddValue2 * 0.01f);
                AddAreaHit(enemy, effect.endPos, ThunderGap, ThunderSkillStrikes, strength, skill);
                break;
            case TechIds.ChainLightning:
                StrikeAll(attacker, effect.hitUnits, skill);
                break;
            case TechIds.Meteor:
                StrikeAll(attacker, UnitsAround(enemy, effect.endPos, skill.AddValue), skill);
                break;
            default:
                LogUtl.LogError($"缺少特效伤害处理 {(int)skill.TechnologyId}");
                break;
        }
    }

    /// <summary>What the player's technologies add to a plain hit: the cavalry's dust and the magician's thunder.</summary>
    private void FollowUp(EcsFightUnitVo attacker, EffectVo effect)
    {
        // Trampling units only raise dust here, and they never reach the thunder roll below.
        if (Tramples(attacker))
        {
            ShowUpright(ModelName.Tread, PositionOr(attacker, effect.startPos));
        }
        else if (attacker.IsMagician
            && effect.hitUnits is [var first, ..]
            && BattleDice.Chance(calculate.GetMagicianThunderRatio()))
        {
            // The thunder bonus is a fraction added to one: an attack of 100 with a bonus of 0.5
            // strikes for 150.
            var strength = GetUnitNormalAttack(attacker) * (calculate.GetMagicianThunderHit() + 1);
            var thunder = DicManager.Inst.TechnologyLevelDicTable.GetTechnologyLevelDicVoByIdAndLevel(TechIds.Thunderstorm, 1);
            AddAreaHit(EnemyOf(attacker), PositionOr(first, effect.endPos), ThunderGap, ThunderChanceStrikes, strength, thunder);
        }
    }

    private void Splash(IEcsUnitVo attacker, EffectVo effect)
    {
        foreach (var bystander in UnitsAround(EnemyOf(attacker), effect.endPos, SplashRadius))
        {
            if (!effect.hitUnits.Contains(bystander))
                DamageUnit(attacker, bystander, null);
        }
    }

    private void StrikeAll(IEcsUnitVo attacker, List<IEcsUnitVo> victims, TechnologyLevelDicVo? skill = null)
    {
        // The list must stay unchanged during the walk, since List throws when it is modified
        // while being enumerated.
        foreach (var victim in victims)
            DamageUnit(attacker, victim, skill);
    }

    private void HurtAll(List<IEcsUnitVo> victims, float amount)
    {
        foreach (var victim in victims)
            DamageUnit(amount, victim, EffectTypes.None);
    }
}
