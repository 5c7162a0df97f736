namespace GameLogic.Logic;

/// <summary>Applies the hits of effects whose delay is over.</summary>
internal sealed class Hits(Battle battle) : IGrowsWithCrowd
{
    public const int EveryoneInRange = 999;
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
        Attacks.MoveAll(effectHitVos, tmpEffectHitVos);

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

    public void ClearShots()
    {
        effectHitVos.Clear();
        tmpEffectHitVos.Clear();
    }

    private void Resolve(EffectVo effect)
    {
        if (effect.SkillId == TechIds.FireDrop)
            battle.Wounds.HurtAll(battle.EffectShow.UnitsAround(ForceType.Blue, effect.endPos, FireDropRadius), FireDropDamage);

        if (effect.attacker is { } attacker)
        {
            ResolveAttack(effect, attacker);
            battle.BattleSounds.PlayHit(SoundName.Hit);
        }

        effect.Reset();
        battle.EffectShow.Recycle(effect);
    }

    private void ResolveAttack(EffectVo effect, IEcsUnitVo attacker)
    {
        switch (effect.attackId)
        {
            case AttackIds.Melee or AttackIds.Arrow or AttackIds.Magic:
                StrikeAll(attacker, effect.hitUnits);
                if (attacker is EcsFightUnitVo { forceType: ForceType.Red } unit)
                    FollowUp(unit, effect);
                break;
            case AttackIds.Boulder:
                EffectShow.ShowUpright(ModelName.Explosion2, effect.endPos);
                StrikeAll(attacker, effect.hitUnits);
                Splash(attacker, effect);
                break;
            case AttackIds.Skill when effect.technologyLevelDicVo is { } skill:
                ResolveSkill(effect, attacker, skill);
                break;
            default:
                battle.DamageRule.DamageUnit(attacker, effect.target, null);
                break;
        }
    }

    private void ResolveSkill(EffectVo effect, IEcsUnitVo attacker, TechnologyLevelDicVo skill)
    {
        var enemy = EffectShow.EnemyOf(attacker);
        var origin = EffectShow.PositionOr(attacker, effect.startPos);
        switch (skill.TechnologyId)
        {
            case TechIds.HeavyBlow:
                battle.DamageRule.DamageUnit(attacker, effect.target, skill);
                break;
            case TechIds.Sweep:
                StrikeAll(attacker, battle.EffectShow.UnitsAround(enemy, origin, skill.AddValue, skill.AddValue2), skill);
                break;
            case TechIds.Volley:
                battle.DamageRule.DamageUnit(attacker, effect.target, null);
                break;
            case TechIds.Trample:
                var count = attacker.IsBlue() ? EnemyTrampleLimit : battle.EcsFightCalculate.GetCavalryTreadNum();
                StrikeAll(attacker, battle.EffectShow.UnitsAround(enemy, origin, attacker.GetAttackRange(), count), skill);
                break;
            case TechIds.Blast:
                EffectShow.ShowUpright(ModelName.Explosion, effect.endPos);
                StrikeAll(attacker, battle.EffectShow.UnitsAround(enemy, effect.endPos, BlastRadius));
                break;
            case TechIds.Thunderstorm:
                var strength = battle.DamageRule.GetUnitNormalAttack(attacker) * (1 + skill.AddValue2 * 0.01f);
                battle.AreaHits.AddAreaHit(enemy, effect.endPos, ThunderGap, AreaHits.ThunderSkillStrikes, strength, skill);
                break;
            case TechIds.ChainLightning:
                StrikeAll(attacker, effect.hitUnits, skill);
                break;
            case TechIds.Meteor:
                StrikeAll(attacker, battle.EffectShow.UnitsAround(enemy, effect.endPos, skill.AddValue), skill);
                break;
            default:
                LogUtl.LogError($"缺少特效伤害处理 {(int)skill.TechnologyId}");
                break;
        }
    }

    /// <summary>What the player's technologies add to a plain hit: the cavalry's dust and the magician's thunder.</summary>
    private void FollowUp(EcsFightUnitVo attacker, EffectVo effect)
    {
        if (battle.EcsFightCalculate.Tramples(attacker))
        {
            EffectShow.ShowUpright(ModelName.Tread, EffectShow.PositionOr(attacker, effect.startPos));
        }
        else if (attacker.IsMagician
            && effect.hitUnits is [var first, ..]
            && BattleDice.Chance(battle.EcsFightCalculate.GetMagicianThunderRatio()))
        {
            var strength = battle.DamageRule.GetUnitNormalAttack(attacker) * (battle.EcsFightCalculate.GetMagicianThunderHit() + 1);
            var thunder = DicManager.Inst.TechnologyLevelDicTable.GetTechnologyLevelDicVoByIdAndLevel(TechIds.Thunderstorm, 1);
            var place = EffectShow.PositionOr(first, effect.endPos);
            battle.AreaHits.AddAreaHit(
                EffectShow.EnemyOf(attacker), place, ThunderGap, AreaHits.ThunderChanceStrikes, strength, thunder);
        }
    }

    private void Splash(IEcsUnitVo attacker, EffectVo effect)
    {
        foreach (var bystander in battle.EffectShow.UnitsAround(EffectShow.EnemyOf(attacker), effect.endPos, SplashRadius))
        {
            if (!effect.hitUnits.Contains(bystander))
                battle.DamageRule.DamageUnit(attacker, bystander, null);
        }
    }

    private void StrikeAll(IEcsUnitVo attacker, List<IEcsUnitVo> victims, TechnologyLevelDicVo? skill = null)
    {
        foreach (var victim in victims)
            battle.DamageRule.DamageUnit(attacker, victim, skill);
    }
}
