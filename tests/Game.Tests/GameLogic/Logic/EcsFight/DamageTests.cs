/*
 * Damage is followed from the attack value of a unit to the reports and the health lost, for plain
 * hits, technologies, skills, projectiles and area hits. Rows come from the base class, and each
 * test starts an endless level before it creates units. Technology values must be defined before
 * that start, because the start builds the field from the tables. Attackers here have a very long
 * cooldown or are driven directly, so the numbers hold only the hits under test.
 */
using Varnholt.Harness;

namespace Varnholt.Game.Tests.Battle;

public sealed class DamageTests : BattleTest
{
    /// <summary>
    /// Each row gives attacker, defender, amount and kind of report; a null defender means the
    /// hall. An attack of 0.3 still deals 1. Critical rates of 40 and 152 double and triple the
    /// hit, so 10.1 becomes 20 and 10 becomes 30. A hit rate of 0 misses only when the defender has
    /// a miss rate.
    /// </summary>
    public static TheoryData<EcsUnitDicVo, EcsUnitDicVo?, int, SkillEffectType> Hits => new()
    {
        { Dummy, Dummy, 10, EffectTypes.None },
        { Dummy with { Attack = 0.3f }, Dummy, 1, EffectTypes.None },
        { Dummy with { CriticalRate = 5, CriticalHitRate = 40, Attack = 10.1f }, Dummy, 20, SkillEffectType.BaoJiHit },
        { Dummy with { CriticalRate = 5, CriticalHitRate = 152 }, Dummy, 30, SkillEffectType.BaoJiHit },
        { Dummy with { HitRate = 0 }, Dummy with { MissRate = 1 }, 0, SkillEffectType.ShanBi },
        { Dummy with { HitRate = 0 }, Dummy, 10, EffectTypes.None },
        { Fiery, Dummy with { DefendProps = [new(SkillEffectType.WuKang, 9)] }, 90, EffectTypes.None },
        {
            Fiery, Dummy with { DefendProps = [new(SkillEffectType.HuoKang, 3), new(SkillEffectType.HuoKang, 9)] },
            22, EffectTypes.None
        },
        { Bowman, Dummy with { UnitType = UnitTypes.Ram }, 3, EffectTypes.None },
        { Bowman, null, 3, EffectTypes.None },
        { Dummy with { UnitType = UnitTypes.Catapult }, null, 50, EffectTypes.None },
        { Dummy with { UnitType = UnitTypes.Ram }, null, 30, EffectTypes.None },
    };

    private static EcsUnitDicVo Fiery => Dummy with { AttackProp = new(SkillEffectType.Huo, 7) };

    [Theory]
    [MemberData(nameof(Hits), DisableDiscoveryEnumeration = true)]
    public void AHitWeighsBothSides(EcsUnitDicVo attacker, EcsUnitDicVo? defenderOrHall, int amount, SkillEffectType kind)
    {
        StartEndless();
        IEcsUnitVo defender = defenderOrHall is null ? Field.Hall : Red(defenderOrHall, 0);

        Fight.DamageUnit(Blue(attacker, 2), defender, null);

        // No frame is stepped, so the list holds exactly the one hit dealt above.
        Assert.Equal([(amount, defender, kind)], Reports);
    }

    [Fact]
    public void CommonTechnologiesCountTwiceForATroopClass()
    {
        Define(CardIds.CommonAttAdd, 8);
        Define(CardIds.CommonAttFix, 5);
        Define(CardIds.CommonAttFixPercent, 25);
        Define(CardIds.ArcherAttFix, 1);
        StartEndless();
        Study(CardIds.CommonAttAdd, CardIds.CommonAttFix, CardIds.CommonAttFixPercent, CardIds.ArcherAttFix);

        // An infantry unit has the common values in twice: 5 + 5 flat, 25 + 25 percent, and the
        // root of 8 + 8, which is 4. That makes 1.5 × (10 + 40) = 75.
        Assert.Equal(1.5f * (10 + 10 * 4), Fight.DamageRule.GetUnitNormalAttack(Red(Dummy, 0)), 0.001f);
        // The archers' own flat value of 1 takes the place of the second 5, giving 6, while the
        // other two values still count twice: 1.5 × 46 = 69.
        Assert.Equal(1.5f * (6 + 10 * 4), Fight.DamageRule.GetUnitNormalAttack(Red(Bowman, 0)), 0.001f);
        var catapult = Red(Dummy with { UnitType = UnitTypes.Catapult }, 0);
        // A catapult gets the common values once: 5 flat, 25 percent and the root of 8.
        Assert.Equal(1.25f * (5 + 10 * MathF.Sqrt(8)), Fight.DamageRule.GetUnitNormalAttack(catapult), 0.001f);
        Assert.Equal(10, Fight.DamageRule.GetUnitNormalAttack(Blue(Dummy, 0)));
    }

    [Fact]
    public void RangeReachesSoldiersOnTheFieldAndIsForgottenWithTheLevel()
    {
        Define(CardIds.CommonAttRange, 2);
        StartEndless();
        var camp = Battlefield.Build(BuildIds.InfantryCamp, 10, 0).buildVo;
        HumanManager.Inst.CreateUniter(camp, Swordsman.Id, camp.Center, null);
        HumanManager.Inst.CreateUniter(camp, Bowman.Id, camp.Center, null);

        // Studied after the soldiers exist, so the new range has to reach units already on the
        // field. The swordsman goes from 4 to 6 and the bowman stays at 20.
        Study(CardIds.CommonAttRange);
        Assert.Equal([6, 20], UnitVoManager.Inst.Soldiers.Select(soldier => soldier.AttackRange));

        StartEndless();
        Assert.Equal(0, Fight.calculate.GetCommonAttRangeAdd());
    }

    [Fact]
    public void AVolleyFliesOneArchedArrowAtEachEnemyItHits()
    {
        StartEndless();
        var archer = Red(Bowman with { AttackCD = 9999 }, 0);
        EcsFightUnitVo[] enemies = [Blue(Dummy, 6), Blue(Dummy, 8), Blue(Dummy, 10)];
        Host.Step();

        Fight.Attacks.DoSkill(archer, enemies[0], At(0), At(6), Skill(TechIds.Volley, 5));
        // Called by hand so that the arrows are still waiting in the queue when they are
        // inspected; the run further down lets them land.
        Fight.EffectShow.UpdateEffectShow();

        // With the archer at 0 and enemies at 6, 8 and 10, the midpoints are 3, 4 and 5. Height is
        // dropped here and checked on the next line.
        Assert.Equal([At(3), At(4), At(5)], Fight.BattleQueues.Projectiles.Waiting.ToArray().Select(arrow => arrow.halfPos with { Y = 0 }));
        Assert.All(Fight.BattleQueues.Projectiles.Waiting.ToArray(), arrow => Assert.True(arrow.halfPos.Y > arrow.endPos.Y));
        Host.Run(1);
        Assert.All(enemies, enemy => Assert.Equal(90, enemy.hp, 0.001f));
    }

    [Theory]
    [InlineData(TechIds.HeavyBlow, 50, 0, 15, 0, 0)]
    [InlineData(TechIds.Sweep, 7, 9, 10, 10, 0)]
    [InlineData(TechIds.Blast, 0, 0, 10, 10, 0)]
    [InlineData(TechIds.ChainLightning, 20, 3, 10, 10, 10)]
    [InlineData(TechIds.Meteor, 15, 0, 10, 10, 10)]
    [InlineData(TechIds.Thunderstorm, 3, 100, 300, 300, 0)]
    [InlineData(TechIds.FireDrop, 0, 0, 500, 500, 0)]
    public void ASkillHurtsThoseItReaches(TechnologyId id, int value, int value2, float target, float beside, float far)
    {
        StartEndless();
        var caster = Red(Dummy, 0);
        // A thousand health keeps the enemies alive through the strongest skill, which takes 500,
        // so the loss can be read in full.
        var tough = Dummy with { Hp = 1000 };
        EcsFightUnitVo[] enemies = [Blue(tough, 3), Blue(tough, 4.5f), Blue(tough, 14)];
        Host.Step();

        // This skill is set off at a place, with no caster or target, unlike the others.
        if (id == TechIds.FireDrop)
            Fight.EffectShow.ActionSkill(At(3), Skill(id, value, value2));
        else
            Fight.Attacks.DoSkill(caster, enemies[0], At(0), At(3), Skill(id, value, value2));

        Host.Run(7);

        Assert.Equal([target, beside, far], enemies.Select(enemy => MathF.Round(enemy.maxHp - enemy.hp)));
    }

    [Fact]
    public void TheSkillOfAnEnemyRemovedMeanwhileLandsWhereHeStoodAndNotOnTheHall()
    {
        StartEndless();
        var (victim, rider) = (Red(Dummy, 0), Blue(Dummy, 3));
        Fight.Attacks.DoSkill(rider, victim, At(3), At(0), Skill(TechIds.Trample, 0));

        // The rider is taken away after his skill has begun and before it lands. The single report
        // for the victim shows that the hit still comes and that the hall takes none.
        Fight.RemoveUnit(ForceType.Blue, rider.key, removeFromBuild: true);
        Host.Run(1.5f);

        Assert.Equal([victim], Reports.Select(report => report.Unit));
    }

    [Fact]
    public void ABoulderHurtsItsTargetAndTheBystandersOnce()
    {
        StartEndless();
        var catapult = Blue(Dummy with { AttackId = AttackIds.Boulder, AttRange = 21 }, 0);
        // The bystander 3 from the target is hurt and the unit 10 away is not. The target at 90
        // shows that the boulder and its splash do not both count against it.
        EcsFightUnitVo[] victims = [Red(Dummy, 20), Red(Dummy, 23), Red(Dummy, 30)];
        Host.Step();

        Fight.Attacks.DoAttack(catapult, victims[0], At(0), At(20));
        Host.Run(2.5f);

        Assert.Equal([90, 90, 100], victims.Select(victim => victim.hp));
    }

    [Fact]
    public void AScreenMayEndTheLevelWhileHitsAreLanding()
    {
        StartEndless();
        // The handler fails the level from inside the hit that destroys the hall, while the other
        // two hits added alike are still to be handled. The failure must be announced once all the
        // same.
        this.RegistNotice<BuildVo>(true, NoticeEvent.TOWN_BUILD_DESTORY_BY_HIT, _ => Fight.LevelFailed(false));
        var heard = Hear(NoticeEvent.ECS_LEVEL_FAILED);
        for (var i = 0; i < 3; i++)
            Fight.AreaHits.AddAreaHit(ForceType.Red, Field.Hall.buildPosition, 0.1f, 5, 1e9f, Skill(TechIds.Thunderstorm, 5));

        Host.Run(1);

        Assert.Single(heard);
    }
}
