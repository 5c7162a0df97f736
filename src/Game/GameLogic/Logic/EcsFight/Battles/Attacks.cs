namespace GameLogic.Logic;

/// <summary>Launches attacks and, when they land, turns them into effect records.</summary>
internal sealed class Attacks(
    IBattleField field,
    EffectShow effects,
    Reach reach,
    SideBuffs sideBuffs,
    Func<EcsFightCalculate> calculate,
    BattleSounds sounds) : IGrowsWithCrowd
{
    private const float MaxWindUp = 0.5f;
    private const float IntervalJitter = 0.1f;

    private readonly List<HitActiveVo> hitActiveList = [];

    private readonly List<HitActiveVo> tmpHitActiveList = [];

    /// <summary>A unit's attack triggered a skill.</summary>
    public event Action<IEcsUnitVo, TechnologyId>? SkillUsed;

    public void CheckAttack()
    {
        CheckAttack(field.BlueUnits);
        CheckAttack(field.RedUnits);
    }

    public void CheckAttack(Roster<IEcsUnitVo> ecsUnitVos)
    {
        var deltaTime = Clock.Delta;
        foreach (var unit in ecsUnitVos)
        {
            if (!unit.IsAlive() || !unit.IsFightUnit())
                continue;

            if (unit.GetAttackCD() >= 0)
                unit.SetAttackCD(unit.GetAttackCD() - deltaTime);

            if (unit.IsReadyAttack() && unit.InAttackRange())
                Launch(unit);
        }
    }

    /// <summary>Room for one pending attack a fighter.</summary>
    public void MakeRoom(int crowd)
    {
        hitActiveList.EnsureCapacity(crowd);
        tmpHitActiveList.EnsureCapacity(crowd);
    }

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
        hitActiveList.MoveAllTo(tmpHitActiveList);
        for (var i = 0; i < tmpHitActiveList.Count; i++)
        {
            var attack = tmpHitActiveList[i];
            attack.hitDelayTime -= Clock.Delta;
            if (attack.hitDelayTime > 0)
                hitActiveList.Add(attack);
            else
                UnitTryAttack(attack.attacker, attack.defender);
        }
    }

    public void UnitTryAttack(IEcsUnitVo? attacker, IEcsUnitVo defender)
    {
        if (attacker is not null && attacker.IsAlive() && attacker.GetTargetVo() == defender && defender.IsAlive())
            DoAttack(attacker, defender, attacker.GetPosition(), attacker.GetTargetPosition());
    }

    public void DoAttack(IEcsUnitVo attacker, IEcsUnitVo defender, Vector3 startPos, Vector3 endPos)
    {
        if (!defender.IsBuild() && calculate().GetSkillInfo(attacker) is { } skill)
            DoSkill(attacker, defender, startPos, endPos, skill);
        else
            effects.AddEffectVo(attacker, defender, startPos, endPos, null);
    }

    public void DoSkill(
        IEcsUnitVo attacker, IEcsUnitVo defender, Vector3 startPos, Vector3 endPos, TechnologyLevelDicVo technologyLevelDicVo)
    {
        if (technologyLevelDicVo.TechnologyId == TechIds.Volley)
        {
            foreach (var enemy in reach.EnemiesInReach(attacker, defender, technologyLevelDicVo.AddValue))
                effects.AddEffectVo(attacker, enemy, startPos, enemy.GetPosition(), technologyLevelDicVo);
        }
        else
        {
            effects.AddEffectVo(attacker, defender, startPos, endPos, technologyLevelDicVo);
        }

        SkillUsed?.Invoke(attacker, technologyLevelDicVo.TechnologyId);
    }

    public void ClearShots()
    {
        hitActiveList.Clear();
        tmpHitActiveList.Clear();
    }

    private float AttackSpeedPercent(EcsFightUnitVo unit) =>
        calculate().AttSpeedAdd(unit.ecsUnitDicVo.UnitType) + 100 + (unit.generalVo?.attSpeedAdd ?? 0)
        + sideBuffs.buffAttSpeedAdd;

    private void Launch(IEcsUnitVo unit)
    {
        // A frame longer than the interval owes more than one attack.
        while (unit.IsReadyAttack() && unit.GetTargetVo() is { } target)
        {
            var windUp = MathF.Min(unit.GetAttackResetCd() / FightDataProxy.Inst.FightSpeed, MaxWindUp);
            hitActiveList.Add(new HitActiveVo(unit, target, windUp));
            ResetAttackCd(unit);
        }

        if (unit is EcsFightUnitVo { IsArcher: false, IsMagician: false })
            sounds.PlayHit(SoundName.Att_1);
        else
            sounds.PlayAttack(SoundName.Att_4);

        EcsManager.Inst.PlayAttack(unit);
    }
}
