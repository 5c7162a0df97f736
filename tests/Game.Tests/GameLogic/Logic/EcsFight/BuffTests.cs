/*
 * Timed effects on single units and on a whole side are run against an endless level started by
 * the constructor. Unit buffs go in through UnitBuffs and side buffs through GiveSideBuff; the
 * tests then advance the host and compare health, position, damage reports and the visible
 * markers. Most units are dummies that do not attack, so the health they lose comes from the buff
 * or from a hit the test deals itself.
 */
using Varnholt.Harness;

namespace Varnholt.Game.Tests.Battle;

public sealed class BuffTests : BattleTest
{
    public BuffTests() => StartEndless();

    private static List<BufferFollowPlay> Markers => [.. EcsManager.Inst.Owner.GetInTree<BufferFollowPlay>()];

    [Fact]
    public void ASecondBleedingIsLostWhileTheFirstRuns()
    {
        var victim = Blue(Dummy, 0);

        Fight.UnitBuffs.AddBuffer(victim, 0.2f, 5, 2, EffectTypes.Bleed, false);
        Host.Run(0.3f);
        Fight.UnitBuffs.AddBuffer(victim, 0.2f, 5, 15, EffectTypes.Bleed, false);
        Host.Run(3);

        // Five ticks of 2 take 100 down to 90. A second bleeding that ran as well would have cost
        // 5 times 15 more.
        Assert.Equal(90, victim.hp);
    }

    [Theory]
    [InlineData(EffectTypes.Sleep, 100)]
    [InlineData(EffectTypes.Frozen, 95)]
    public void AStunnedUnitNeitherWalksNorStrikesUntilItWakes(SkillEffectType stun, float hpLeft)
    {
        // The prey stands 10 away and a swordsman reaches 4, so he has to walk before he can
        // strike; an unchanged position and an unhurt prey both show the stun.
        var prey = Red(Dummy, 10);
        var sleeper = Blue(Swordsman, 0);

        Fight.UnitBuffs.AddBuffer(sleeper, 2, 1, 5, stun, false);
        Host.Run(1.9f);
        Assert.Equal((At(0), hpLeft), (sleeper.GetPosition(), sleeper.hp));
        Assert.Single(Markers);

        Until(() => prey.hp < prey.maxHp);
        Assert.Empty(Markers);
    }

    [Fact]
    public void AHealHasOneMarkerThatFollowsItsUnitAndGoesWithIt()
    {
        var walker = Red(Swordsman, -50);
        Blue(Dummy, 150);
        walker.hp = 15;
        Host.Step();

        GiveSideBuff(EffectTypes.Heal, 10, seconds: 3);
        Host.Run(0.5f);
        GiveSideBuff(EffectTypes.Heal, 10, seconds: 3);
        Host.Run(1);

        Assert.NotEqual(At(-50), walker.GetPosition());
        Assert.Equal(walker.GetPosition(), Assert.Single(Markers).Owner.Position);
        Host.Run(3);
        Assert.Empty(Markers);
        // The walker goes from 15 to 65, five heals of 10, although the second buff came while the
        // first was running.
        Assert.Equal(65, walker.hp, 0.001f);
    }

    [Fact]
    public void AShieldBlocksEveryHitWhileItLasts()
    {
        var (friend, enemy) = (Red(Dummy, 0), Blue(Dummy, 9));
        Host.Step();

        GiveSideBuff(EffectTypes.Invulnerable, 0, seconds: 1);
        Fight.DamageUnit(enemy, friend, null);
        Host.Run(1.1f);
        Fight.DamageUnit(enemy, friend, null);

        // The first report comes from the shield being given, the second from the blocked hit, the
        // third from the hit after the shield's second has passed.
        Assert.Equal([EffectTypes.Invulnerable, EffectTypes.Blocked, EffectTypes.None], Reports.Select(report => report.Kind));
        Assert.Empty(Markers);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void BuffsAndMarkersEndWithTheirLevel(bool isReplaced)
    {
        var friend = Red(Dummy, 0);
        Host.Step();
        // Both buffs last 60 seconds, far longer than the test, so nothing but the end of the
        // level can remove them.
        GiveSideBuff(EffectTypes.AttackBuff, 5, seconds: 60);
        Fight.UnitBuffs.AddBuffer(friend, 60, 1, 0, EffectTypes.Sleep, false);
        Host.Step();
        Assert.Equal(15, Fight.DamageRule.GetUnitNormalAttack(friend), 0.001f);

        if (isReplaced)
            StartEndless();
        else
            Fight.CompleteLevel();

        Assert.Empty(Markers);
        Assert.False(friend.isSleep);
        Assert.Equal(10, Fight.DamageRule.GetUnitNormalAttack(friend), 0.001f);
    }

    /// <summary>
    /// The row is copied with another effect type, so one box technology can stand for any kind of
    /// buff and the table keeps its own row.
    /// </summary>
    private static void GiveSideBuff(SkillEffectType kind, int value, int seconds) => Fight.SideBuffs.UpdateBuff(
        DicManager.Inst.TechnologyDicTable.GetTechnologyDicVoById(TechIds.BuffBox1)! with { EffectType = kind },
        Skill(TechIds.BuffBox1, value, seconds));
}
