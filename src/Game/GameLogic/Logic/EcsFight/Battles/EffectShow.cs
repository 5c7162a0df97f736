/*
 * Turns queued attacks into visuals and into hits that are due later. AddEffectVo and ActionSkill
 * each fill a pooled EffectVo and queue it in effectVos. UpdateEffectShow then shows each one by
 * its attack kind, which also fills its hitUnits, and hands the same object to Hits with the delay
 * that the show method returned. Battle.Fight runs that pass before the attack checks, so an
 * attack queued by those checks is shown in the next frame. Projectiles go out through
 * BattleQueues, while particles and lightning go straight to EcsManager.
 */
namespace GameLogic.Logic;

/// <summary>Shows each landed attack, and decides whom it will hit and how soon.</summary>
internal sealed class EffectShow(
    Hits hits, EffectPool pool, Reach reach, Func<EcsFightCalculate> calculate, BattleQueues queues) : IGrowsWithCrowd
{
    private const float TowerTop = 11;
    /// <summary>
    /// Serves both the drawn line and the delay of the ChainLightning skill, so the two change
    /// together.
    /// </summary>
    private const float LightningTime = 0.2f;
    private static readonly Vector3 ChestHeight = new(0, 0.5f, 0);

    private readonly List<EffectVo> effectVos = [];

    public void UpdateEffectShow()
    {
        foreach (var effect in effectVos)
        {
            switch (effect.attackId)
            {
                case AttackIds.Melee:
                    // The show method runs before AddEffectHitVo is entered, so hitUnits is
                    // already filled when Hits receives the effect. The other cases rely on the
                    // same order.
                    hits.AddEffectHitVo(effect, ShowJinZhanAttackEffect(effect));
                    break;
                case AttackIds.Arrow or AttackIds.Boulder or AttackIds.Magic:
                    hits.AddEffectHitVo(effect, ShowYuanChengAttackEffect(effect));
                    break;
                case AttackIds.Skill:
                    hits.AddEffectHitVo(effect, ShowSkillEffect(effect));
                    break;
            }
        }

        // The effects handed on now belong to Hits; only the list is emptied, and it keeps the
        // capacity that MakeRoom gave it.
        effectVos.Clear();
    }

    public void AddEffectVo(
        IEcsUnitVo attacker, IEcsUnitVo defender, Vector3 startPos, Vector3 endPos, TechnologyLevelDicVo? technologyLevelDicVo)
    {
        // Only a plain attack has its start and end lifted to suit the attacker; a skill's
        // positions are used as given.
        var (startLift, endLift) = technologyLevelDicVo is null ? AttackAim.GeneralsAim(attacker) : default;
        var effect = GetEffectVo();
        effect.attacker = attacker;
        effect.target = defender;
        effect.technologyLevelDicVo = technologyLevelDicVo;
        effect.attackId = technologyLevelDicVo is null ? AttackAim.PlainAttackOf(attacker) : AttackIds.Skill;
        effect.startPos = startPos + startLift;
        effect.endPos = endPos + endLift;
        effectVos.Add(effect);
    }

    public EffectVo GetEffectVo() => pool.Take();

    /// <summary>Room to show one effect a fighter in one frame.</summary>
    public void MakeRoom(int crowd) => effectVos.EnsureCapacity(crowd);

    public void ClearShots() => effectVos.Clear();

    /// <summary>Drops one of the player's skills on a point of the ground.</summary>
    public void ActionSkill(Vector3 startPos, TechnologyLevelDicVo technologyLevelDicVo)
    {
        // Attacker, target and startPos are left unset, so this relies on the pool giving out
        // reset effects. A leftover target would be picked up by the skill cases that read one.
        var effect = GetEffectVo();
        effect.technologyLevelDicVo = technologyLevelDicVo;
        effect.attackId = AttackIds.Skill;
        // The chosen point is stored as the end position, which is where the FireDrop and Meteor
        // cases look for it.
        effect.endPos = startPos;
        effectVos.Add(effect);
    }

    /// <summary>
    /// Fills the victims of a melee attack and returns no delay. Trampling takes enemies in reach
    /// up to its own number in place of the single target; an attacker that is not a moving unit
    /// hits nobody.
    /// </summary>
    public float ShowJinZhanAttackEffect(EffectVo effect)
    {
        if (effect is not { attacker: EcsFightUnitVo attacker, target: { } target })
            return 0;

        if (calculate().Tramples(attacker))
            effect.hitUnits.AddRange(reach.EnemiesInReach(attacker, target, calculate().GetCavalryTreadNum()));
        else
            effect.hitUnits.Add(target);

        return 0;
    }

    /// <summary>
    /// Returns the projectile's flight time, so that the damage falls due as the shot arrives.
    /// </summary>
    public float ShowYuanChengAttackEffect(EffectVo effect)
    {
        if (effect is not { attacker: { } attacker, target: { } target })
            return 0;

        var shot = Projectile.Of(effect.attackId);
        // A tower shoots from a fixed height whatever its start position says; others add the
        // projectile's own lift.
        var start = effect.startPos with { Y = IsTower(attacker) ? TowerTop : effect.startPos.Y + shot.StartLift };
        if (target.IsBuild())
        {
            // A building is hit alone, and the shot goes to the end position given with the
            // attack, not to the building's present position.
            effect.hitUnits.Add(target);
            var end = effect.endPos with { Y = IsTower(target) ? TowerTop : effect.endPos.Y + shot.EndLift };
            queues.Projectiles.Add(shot.Fly(start, end));
        }
        else if (attacker is EcsFightUnitVo unit && calculate().CastsChainLightning(unit))
        {
            // The lightning is drawn at once and no projectile is queued, but the hit still waits
            // for the flight time returned below.
            effect.hitUnits.AddRange(reach.EnemiesInReach(attacker, target, calculate().GetMagicianTanSheNum()));
            ShowLightning(attacker, effect.hitUnits, height: 2);
        }
        else
        {
            // One projectile flies to each enemy chosen, aimed at where that enemy stands now.
            effect.hitUnits.AddRange(reach.EnemiesInReach(attacker, target, attacker.GetAttackNum()));
            foreach (var enemy in effect.hitUnits)
                queues.Projectiles.Add(shot.Fly(start, enemy.GetPosition() + ChestHeight));
        }

        return shot.FlightTime;
    }

    /// <summary>
    /// Shows a skill and returns the delay before it hits. Only Volley and ChainLightning name
    /// their victims here; the other cases leave hitUnits as it was.
    /// </summary>
    public float ShowSkillEffect(EffectVo effect)
    {
        switch (effect.SkillId)
        {
            case TechIds.FireDrop:
                EcsManager.Inst.ShowUpright(ModelName.FireDrop, effect.endPos);
                return 0.5f;
            case TechIds.HeavyBlow:
                EcsManager.Inst.ShowPartical(ModelName.Tread, effect.startPos + ChestHeight, Facing(effect));
                return 1;
            case TechIds.Sweep:
                EcsManager.Inst.ShowPartical(ModelName.HengSaoQianJun, effect.startPos + 3 * Vector3.UnitY, Facing(effect), 1);
                return 0.2f;
            // Without a target the guard fails and the default case applies: nothing is shown and
            // the delay is 1. ChainLightning falls through likewise when it lacks an attacker or a
            // skill row.
            case TechIds.Volley when effect.target is { } target:
                effect.hitUnits.Add(target);
                var end = AttackAim.PositionOr(target, effect.endPos);
                queues.Projectiles.Add(Projectile.Volley.Fly(effect.startPos + ChestHeight, end + ChestHeight));
                return Projectile.Volley.FlightTime;
            case TechIds.ChainLightning when effect is { attacker: { } attacker, technologyLevelDicVo: { } skill }:
                var around = reach.UnitsAround(Reach.EnemyOf(attacker), attacker.GetPosition(), skill.AddValue, skill.AddValue2);
                effect.hitUnits.AddRange(around);
                ShowLightning(attacker, effect.hitUnits, height: 1.5f);
                return LightningTime;
            case TechIds.Meteor:
                var impact = AttackAim.PositionOr(effect.target, effect.endPos);
                EcsManager.Inst.ShowPartical(ModelName.Meteor, impact, Quaternion.Identity, 2);
                return 1;
            default:
                return 1;
        }
    }

    private static bool IsTower(IEcsUnitVo unit) => unit is EcsBuildUnitVo { isTower: true };

    private static Quaternion Facing(EffectVo effect) => Rotations.Look(effect.endPos - effect.startPos);

    private static void ShowLightning(IEcsUnitVo attacker, List<IEcsUnitVo> victims, float height)
    {
        // The line starts at the attacker and visits the victims in list order, so three victims
        // make four points. Heights are set outright, not added to the unit's own.
        List<Vector3> points =
            [attacker.GetPosition() with { Y = 2 }, .. victims.Select(victim => victim.GetPosition() with { Y = height })];
        EcsManager.Inst.ShowLineRender(ModelName.LineFlash, points, LightningTime);
    }
}
