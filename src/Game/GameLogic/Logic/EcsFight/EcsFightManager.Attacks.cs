/*
 * Carries an attack from cooldown to effect record. CheckAttack launches attacks into
 * hitActiveList, where they wait out a wind-up; CountDownHitDelayTime then passes the due ones
 * through UnitTryAttack and DoAttack, which choose between a skill and a plain blow. Both routes
 * end in AddEffectVo, which queues a record in effectVos, drawn from poolEffectVo when that has
 * one. Nothing here takes hit points.
 */
namespace GameLogic.Logic;

/// <summary>Launches attacks and, when they land, turns them into effect records.</summary>
public sealed partial class EcsFightManager
{
    private const float MaxWindUp = 0.5f;
    private const float IntervalJitter = 0.1f;

    public readonly List<HitActiveVo> hitActiveList = [];
    public readonly List<EffectVo> effectVos = [];
    public readonly List<EffectVo> poolEffectVo = [];

    /// <summary>
    /// Holds the attacks of the current countdown pass, so that hitActiveList can be refilled
    /// meanwhile.
    /// </summary>
    private readonly List<HitActiveVo> tmpHitActiveList = [];

    public void CheckAttack()
    {
        CheckAttack(blueUnitVos);
        CheckAttack(redUnitVos);
    }

    public void CheckAttack(List<IEcsUnitVo> ecsUnitVos)
    {
        var deltaTime = Clock.Delta;
        foreach (var unit in ecsUnitVos)
        {
            if (!unit.IsAlive() || !unit.IsFightUnit())
                continue;

            // Counting stops once the cooldown is below zero, so a unit waiting for someone to
            // come into range does not save up attacks.
            if (unit.GetAttackCD() >= 0)
                unit.SetAttackCD(unit.GetAttackCD() - deltaTime);

            if (unit.IsReadyAttack() && unit.InAttackRange())
                Launch(unit);
        }
    }

    /// <summary>
    /// Up to 0.1 seconds of chance are added each time, so units with the same interval drift out
    /// of step.
    /// </summary>
    public void ResetAttackCd(IEcsUnitVo ecsUnitVo) =>
        ecsUnitVo.ResetAttackCd(GetAttackInterval(ecsUnitVo) + Dice.Range(0f, IntervalJitter));

    /// <summary>Seconds between two attacks, with every bonus to the player's attack speed.</summary>
    public float GetAttackInterval(IEcsUnitVo ecsUnitVo) => ecsUnitVo switch
    {
        EcsFightUnitVo { forceType: ForceType.Red } unit => unit.ecsUnitDicVo.AttackCD / (AttackSpeedPercent(unit) * 0.01f),
        EcsFightUnitVo unit => unit.ecsUnitDicVo.AttackCD,
        EcsBuildUnitVo building => building.buildVo.levelDicVo.AttackCD,
        _ => 1,
    };

    public void CountDownHitDelayTime()
    {
        // Emptying the list first lets the loop add back those still waiting, in their old order,
        // without disturbing what it walks over.
        MoveAll(hitActiveList, tmpHitActiveList);
        for (var i = 0; i < tmpHitActiveList.Count; i++)
        {
            var attack = tmpHitActiveList[i];
            // HitActiveVo is a struct, so this changes a local copy; the shorter delay is kept
            // only because the copy is added back.
            attack.hitDelayTime -= Clock.Delta;
            if (attack.hitDelayTime > 0)
                hitActiveList.Add(attack);
            else
                UnitTryAttack(attack.attacker, attack.defender);
        }
    }

    public void UnitTryAttack(IEcsUnitVo? attacker, IEcsUnitVo defender)
    {
        // The blow is lost if either side died during the wind-up or the attacker has since turned
        // to another target.
        if (attacker is not null && attacker.IsAlive() && attacker.GetTargetVo() == defender && defender.IsAlive())
            DoAttack(attacker, defender, attacker.GetPosition(), attacker.GetTargetPosition());
    }

    public void DoAttack(IEcsUnitVo attacker, IEcsUnitVo defender, Vector3 startPos, Vector3 endPos)
    {
        // Against buildings no skill is even asked for; a null skill means a plain blow.
        if (!defender.IsBuild() && calculate.GetSkillInfo(attacker) is { } skill)
            DoSkill(attacker, defender, startPos, endPos, skill);
        else
            AddEffectVo(attacker, defender, startPos, endPos, null);
    }

    public void DoSkill(
        IEcsUnitVo attacker, IEcsUnitVo defender, Vector3 startPos, Vector3 endPos, TechnologyLevelDicVo technologyLevelDicVo)
    {
        // Volley makes one record per enemy, each with its own end point, while other skills make
        // a single one. SkillCall is raised once in both cases.
        if (technologyLevelDicVo.TechnologyId == TechIds.Volley)
        {
            foreach (var enemy in EnemiesInReach(attacker, defender, technologyLevelDicVo.AddValue))
                AddEffectVo(attacker, enemy, startPos, enemy.GetPosition(), technologyLevelDicVo);
        }
        else
        {
            AddEffectVo(attacker, defender, startPos, endPos, technologyLevelDicVo);
        }

        SkillCall?.Invoke(attacker, technologyLevelDicVo.TechnologyId);
    }

    public void AddEffectVo(
        IEcsUnitVo attacker, IEcsUnitVo defender, Vector3 startPos, Vector3 endPos, TechnologyLevelDicVo? technologyLevelDicVo)
    {
        // A skill gets no lift: default is a pair of zero vectors.
        var (startLift, endLift) = technologyLevelDicVo is null ? GeneralsAim(attacker) : default;
        // hitUnits and hitDelayTime are not set below, so a record has to be Reset before it goes
        // into the pool or it brings old values along.
        var effect = GetEffectVo();
        effect.attacker = attacker;
        effect.target = defender;
        effect.technologyLevelDicVo = technologyLevelDicVo;
        effect.attackId = technologyLevelDicVo is null ? PlainAttackOf(attacker) : AttackIds.Skill;
        effect.startPos = startPos + startLift;
        effect.endPos = endPos + endLift;
        effectVos.Add(effect);
    }

    public EffectVo GetEffectVo()
    {
        // Takes from the end, which shifts no other entry, and hands the record out as it was
        // stored.
        if (poolEffectVo is not [.., var effect])
            return new EffectVo();

        poolEffectVo.RemoveAt(poolEffectVo.Count - 1);
        return effect;
    }

    private static void MoveAll<T>(List<T> from, List<T> to)
    {
        to.Clear();
        to.AddRange(from);
        from.Clear();
    }

    private static AttackId PlainAttackOf(IEcsUnitVo attacker) => attacker switch
    {
        EcsFightUnitVo unit => unit.ecsUnitDicVo.AttackId,
        EcsBuildUnitVo building => building.buildVo.levelDicVo.AttackId,
        _ => AttackIds.None,
    };

    /// <summary>A general's archers shoot from the shoulder and his magicians from the tip of the staff.</summary>
    private static (Vector3 Start, Vector3 End) GeneralsAim(IEcsUnitVo attacker) =>
        (UnitType?)attacker.GetGeneralVo()?.generalDicVo.UnitType switch
        {
            UnitTypes.Magician => (new Vector3(-1, 3, 0), Vector3.UnitY),
            UnitTypes.Archer => (Vector3.UnitY, Vector3.UnitY),
            _ => default,
        };

    /// <summary>
    /// Bonuses add up in percentage points on a base of 100. A total of 150 makes GetAttackInterval
    /// turn an AttackCD of 3 into 3 / 1.5 = 2 seconds.
    /// </summary>
    private float AttackSpeedPercent(EcsFightUnitVo unit) =>
        calculate.AttSpeedAdd(unit.ecsUnitDicVo.UnitType) + 100 + (unit.generalVo?.attSpeedAdd ?? 0) + buffAttSpeedAdd;

    private void Launch(IEcsUnitVo unit)
    {
        // A frame longer than the interval owes more than one attack.
        while (unit.IsReadyAttack() && unit.GetTargetVo() is { } target)
        {
            // Read before ResetAttackCd sets a new interval. At FightSpeed 2 an interval of 0.8
            // gives a wind-up of 0.4, while 1.2 would give 0.6 and is cut to 0.5.
            var windUp = MathF.Min(unit.GetAttackResetCd() / FightDataProxy.Inst.FightSpeed, MaxWindUp);
            hitActiveList.Add(new HitActiveVo(unit, target, windUp));
            ResetAttackCd(unit);
        }

        // Sound and animation come once per call, however many attacks the loop launched.
        if (unit is EcsFightUnitVo { IsArcher: false, IsMagician: false })
            sounds.PlayHit(SoundName.Att_1);
        else
            sounds.PlayAttack(SoundName.Att_4);

        EcsManager.Inst.PlayAttack(unit);
    }

    private void ClearShots()
    {
        // Drops everything in flight without landing it. Records in effectVos are let go, not
        // returned to poolEffectVo, which keeps its contents.
        hitActiveList.Clear();
        tmpHitActiveList.Clear();
        effectVos.Clear();
        effectHitVos.Clear();
        tmpEffectHitVos.Clear();
        areaHitVos.Clear();
        waitBirthArrow.Clear();
    }
}
