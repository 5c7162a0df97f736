namespace GameLogic.Logic;

/// <summary>Shows each landed attack, and decides whom it will hit and how soon.</summary>
internal sealed class EffectShow(Battle battle) : IGrowsWithCrowd
{
    private const float TowerTop = 11;
    private const float LightningTime = 0.2f;
    private static readonly Vector3 ChestHeight = new(0, 0.5f, 0);

    private readonly List<EffectVo> effectVos = [];
    private readonly EffectPool pool = new();
    private readonly List<IEcsUnitVo> foundUnits = [];

    public void UpdateEffectShow()
    {
        foreach (var effect in effectVos)
        {
            switch (effect.attackId)
            {
                case AttackIds.Melee:
                    battle.Hits.AddEffectHitVo(effect, ShowJinZhanAttackEffect(effect));
                    break;
                case AttackIds.Arrow or AttackIds.Boulder or AttackIds.Magic:
                    battle.Hits.AddEffectHitVo(effect, ShowYuanChengAttackEffect(effect));
                    break;
                case AttackIds.Skill:
                    battle.Hits.AddEffectHitVo(effect, ShowSkillEffect(effect));
                    break;
            }
        }

        effectVos.Clear();
    }

    public void AddEffectVo(
        IEcsUnitVo attacker, IEcsUnitVo defender, Vector3 startPos, Vector3 endPos, TechnologyLevelDicVo? technologyLevelDicVo)
    {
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

    /// <summary>Makes one effect a fighter ahead of need, room to show as many in one frame, and to find them all.</summary>
    public void MakeRoom(int crowd)
    {
        effectVos.EnsureCapacity(crowd);
        foundUnits.EnsureCapacity(crowd);
        pool.MakeRoom(crowd);
    }

    /// <summary>Takes back an effect that has been resolved and reset, for the next attack.</summary>
    internal void Recycle(EffectVo effect) => pool.Return(effect);

    public void ClearShots() => effectVos.Clear();

    /// <summary>Drops one of the player's skills on a point of the ground.</summary>
    public void ActionSkill(Vector3 startPos, TechnologyLevelDicVo technologyLevelDicVo)
    {
        var effect = GetEffectVo();
        effect.technologyLevelDicVo = technologyLevelDicVo;
        effect.attackId = AttackIds.Skill;
        effect.endPos = startPos;
        effectVos.Add(effect);
    }

    public float ShowJinZhanAttackEffect(EffectVo effect)
    {
        if (effect is not { attacker: EcsFightUnitVo attacker, target: { } target })
            return 0;

        if (battle.EcsFightCalculate.Tramples(attacker))
            effect.hitUnits.AddRange(EnemiesInReach(attacker, target, battle.EcsFightCalculate.GetCavalryTreadNum()));
        else
            effect.hitUnits.Add(target);

        return 0;
    }

    public float ShowYuanChengAttackEffect(EffectVo effect)
    {
        if (effect is not { attacker: { } attacker, target: { } target })
            return 0;

        var shot = Projectile.Of(effect.attackId);
        var start = effect.startPos with { Y = IsTower(attacker) ? TowerTop : effect.startPos.Y + shot.StartLift };
        if (target.IsBuild())
        {
            effect.hitUnits.Add(target);
            var end = effect.endPos with { Y = IsTower(target) ? TowerTop : effect.endPos.Y + shot.EndLift };
            battle.BattleQueues.Projectiles.Add(shot.Fly(start, end));
        }
        else if (attacker is EcsFightUnitVo unit && battle.EcsFightCalculate.CastsChainLightning(unit))
        {
            effect.hitUnits.AddRange(EnemiesInReach(attacker, target, battle.EcsFightCalculate.GetMagicianTanSheNum()));
            ShowLightning(attacker, effect.hitUnits, height: 2);
        }
        else
        {
            effect.hitUnits.AddRange(EnemiesInReach(attacker, target, attacker.GetAttackNum()));
            foreach (var enemy in effect.hitUnits)
                battle.BattleQueues.Projectiles.Add(shot.Fly(start, enemy.GetPosition() + ChestHeight));
        }

        return shot.FlightTime;
    }

    public float ShowSkillEffect(EffectVo effect)
    {
        switch (effect.SkillId)
        {
            case TechIds.FireDrop:
                ShowUpright(ModelName.FireDrop, effect.endPos);
                return 0.5f;
            case TechIds.HeavyBlow:
                EcsManager.Inst.ShowPartical(ModelName.Tread, effect.startPos + ChestHeight, Facing(effect));
                return 1;
            case TechIds.Sweep:
                EcsManager.Inst.ShowPartical(ModelName.HengSaoQianJun, effect.startPos + 3 * Vector3.UnitY, Facing(effect), 1);
                return 0.2f;
            case TechIds.Volley when effect.target is { } target:
                effect.hitUnits.Add(target);
                var end = PositionOr(target, effect.endPos);
                battle.BattleQueues.Projectiles.Add(Projectile.Volley.Fly(effect.startPos + ChestHeight, end + ChestHeight));
                return Projectile.Volley.FlightTime;
            case TechIds.ChainLightning when effect is { attacker: { } attacker, technologyLevelDicVo: { } skill }:
                effect.hitUnits.AddRange(UnitsAround(EnemyOf(attacker), attacker.GetPosition(), skill.AddValue, skill.AddValue2));
                ShowLightning(attacker, effect.hitUnits, height: 1.5f);
                return LightningTime;
            case TechIds.Meteor:
                EcsManager.Inst.ShowPartical(ModelName.Meteor, PositionOr(effect.target, effect.endPos), Quaternion.Identity, 2);
                return 1;
            default:
                return 1;
        }
    }

    internal static ForceType EnemyOf(IEcsUnitVo unit) => unit.IsRed() ? ForceType.Blue : ForceType.Red;

    private static bool IsTower(IEcsUnitVo unit) => unit is EcsBuildUnitVo { isTower: true };

    private static Quaternion Facing(EffectVo effect) => Rotations.Look(effect.endPos - effect.startPos);

    /// <summary>A unit removed while its effect waited reads as standing at the origin, which is where the hall is.</summary>
    internal static Vector3 PositionOr(IEcsUnitVo? unit, Vector3 lastKnown) =>
        unit is null or EcsFightUnitVo { unitSeeker: null } ? lastKnown : unit.GetPosition();

    internal static void ShowUpright(string name, Vector3 position) =>
        EcsManager.Inst.ShowPartical(name, position, Quaternion.Identity);

    private static void ShowLightning(IEcsUnitVo attacker, List<IEcsUnitVo> victims, float height)
    {
        List<Vector3> points =
            [attacker.GetPosition() with { Y = 2 }, .. victims.Select(victim => victim.GetPosition() with { Y = height })];
        EcsManager.Inst.ShowLineRender(ModelName.LineFlash, points, LightningTime);
    }

    /// <summary>The grid's range search, into a list that the next search overwrites.</summary>
    internal List<IEcsUnitVo> UnitsAround(ForceType force, Vector3 centre, float range, int count = Hits.EveryoneInRange)
    {
        battle.Grid.GetEnemysInRange(force, centre, range, count, null, foundUnits);
        return foundUnits;
    }

    internal List<IEcsUnitVo> EnemiesInReach(IEcsUnitVo attacker, IEcsUnitVo target, int count)
    {
        var range = attacker.GetAttackRange();
        var enemies = UnitsAround(EnemyOf(attacker), attacker.GetPosition(), range, count);

        // The grid's search can stop a ring short of a target in reach, and would do so again at every attack.
        if (enemies.Count == 0 && count > 0 && target.IsAlive() && Targeting.DistanceSqr(attacker, target) < range * range)
            enemies.Add(target);

        return enemies;
    }
}
