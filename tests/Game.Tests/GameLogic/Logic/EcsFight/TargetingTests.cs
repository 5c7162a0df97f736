/*
 * Checks how units choose, keep, lose and reach their targets. The constructor starts a level
 * without end, so each test only places a few units on the running field and lets frames pass.
 * Dummies serve as prey or as hunters, and a drop in health or the hunter's targetUnitVo shows
 * what was chosen.
 */
using Varnholt.Harness;

namespace Varnholt.Game.Tests.Battle;

public sealed class TargetingTests : BattleTest
{
    public TargetingTests() => StartEndless();

    [Fact]
    public void AChaserWhoseTargetHasMovedGoesAfterItAgain()
    {
        var prey = Red(Dummy, 20);
        Blue(Swordsman, 0);
        Host.Step(5);

        // The prey is moved after the hunter has set out, so that the way it is on leads to an
        // empty place.
        prey.unitSeeker!.rvoPosition = At(20, 40);

        Until(() => prey.hp < prey.maxHp);
    }

    [Fact]
    public void ATargetIsKeptUntilAStrictlyNearerOneTurnsUp()
    {
        var first = Red(Dummy, 32);
        var hunter = Blue(Dummy, 2);
        Host.Step();
        // From the hunter at 2 both stand 30 away (32 - 2 and 2 + 28), and a tie must not change
        // the target.
        Red(Dummy, -28);
        Host.Run(3.5f);
        Assert.Same(first, hunter.targetUnitVo);

        // Only 20 away, which is strictly nearer than 30.
        var nearer = Red(Dummy, 2, 20);
        Host.Run(3.5f);
        Assert.Same(nearer, hunter.targetUnitVo);
    }

    [Fact]
    public void AUnitThatTheTownRemovesDrawsNoMoreAttacks()
    {
        var leaver = Red(Dummy, 10);
        var other = Red(Dummy, 30);
        var hunter = Blue(Swordsman, 0);
        Host.Step();

        Fight.RemoveUnit(ForceType.Red, leaver.key, removeFromBuild: true);
        Host.Step();

        Assert.False(leaver.IsAlive());
        Assert.Same(other, hunter.targetUnitVo);
    }

    [Fact]
    public void ATargetThatLeftStaysGoneWhenANewcomerTakesItsPlaceInTheTable()
    {
        var leaver = Red(Dummy, 10);
        var hunter = Blue(Dummy, 0);
        hunter.SetTargetVo(leaver);
        Fight.RemoveUnit(ForceType.Red, leaver.key, removeFromBuild: true);

        // The newcomer stands right where the hunter is, so a hunter that took it for the old
        // target would report a living one in range.
        Red(Dummy, 0);

        Assert.Equal((false, false, leaver.GetPosition()),
            (hunter.HasLivingTarget(), hunter.InAttackRange(), hunter.GetTargetPosition()));
    }

    [Fact]
    public void AnArcherHitsATargetInReachThatTheGridStopsShortOf()
    {
        // A range of 12 searches two rings of cells; the target stands in the third.
        Red(Bowman with { AttRange = 12, Speed = 0 }, 4.9f, 2);
        // The gap is 15.1 - 4.9 = 10.2, within the range of 12, and with a speed of 0 the archer
        // cannot walk closer.
        var target = Blue(Dummy, 15.1f, 2);

        Until(() => target.hp < target.maxHp, 3);
    }

    [Fact]
    public void AnEnemyAtAWallTurnsOnItsAttackerButARamDoesNot()
    {
        var attacker = Red(Dummy, 0);
        var (soldier, ram) = (Blue(Dummy, 5), Blue(Dummy with { UnitType = UnitTypes.Ram }, 9));
        // Both are sent against the hall and then struck by the same attacker, so their unit type
        // alone makes the difference.
        foreach (var enemy in new[] { soldier, ram })
        {
            enemy.SetTargetVo(Field.Hall);
            Fight.DamageUnit(attacker, enemy, null);
        }

        Assert.Same(attacker, soldier.targetUnitVo);
        Assert.Same(Field.Hall, ram.targetUnitVo);
    }

    [Fact]
    public void AWalkerFindsANewWayRoundAWallBuiltAcrossItsPath()
    {
        var prey = Red(Dummy, 60);
        var hunter = Blue(Swordsman, 0);
        // Five frames set the hunter on its way before the ore is put across it.
        Host.Step(5);

        // Ore blocks the way without being a target.
        for (var y = 33; y < 42; y++)
            Battlefield.Build(BuildIds.StoneDeposit, 8, y);

        Until(() => prey.hp < prey.maxHp, 15);
        Assert.True(hunter.GetPosition().X > 50);
    }
}
