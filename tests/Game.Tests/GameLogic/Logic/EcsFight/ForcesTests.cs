/*
 * The move of a unit's values between its own record and a row of its side's table is checked on
 * bare forces, with no host or battle. A unit starts with values in the record, reads and writes
 * its row once it is added, and takes them back when it is removed. The tests put strain on the
 * two moments where a record could point at the wrong row: when the table grows, and when a freed
 * place is taken again.
 */
namespace Varnholt.Game.Tests.Battle;

/// <summary>A filed moving unit's values live in its table row alone, and the record has them back when it leaves.</summary>
public sealed class ForcesTests
{
    // More than the table holds at first, so that it grows under units already filed.
    private const int Crowd = 300;

    private static readonly EcsUnitDicVo Walker = new(
        (UnitId)9201, Name: "", Model: 0, Models: [], ForceType.Blue, IsAttacker: true, Hp: 100, Attack: 10, UnitTypes.Infantry,
        AttackIds.Melee, ModelScale: 1, new EffectPropBean(SkillEffectType.WuShuXing, 0), DefendProps: [], CriticalRate: 0,
        CriticalHitRate: 0, UnCriticalRate: 0, HitRate: 100, MissRate: 0, AttackNum: 1, AttackCD: 1, AttRange: 4, Speed: 0,
        Skills: []);

    private readonly Forces forces = new();

    [Fact]
    public void UnitsFiledBeforeTheTableGrowsReadAndWriteTheirOwnRows()
    {
        List<EcsFightUnitVo> units = [.. Enumerable.Range(1, Crowd).Select(key => Unit(key, ForceType.Blue))];
        units.ForEach(forces.Blue.Add);

        // Written only after all units are filed, so the values must land in the grown table. Each
        // is derived from the key, which makes a value in another unit's row stand out.
        foreach (var unit in units)
            (unit.hp, unit.position, unit.isSleep) = (unit.key, new Vector3(unit.key, 0, 0), unit.key % 2 == 0);

        var rows = forces.Blue.Units.Rows;
        List<(float, float, bool)> inTable = [];
        for (int at = 0; at < Crowd; at++)
            inTable.Add((rows[at].Hp, rows[at].Position.X, rows[at].Asleep));

        Assert.Equal(units.Select(unit => ((float)unit.key, (float)unit.key, unit.key % 2 == 0)), inTable);
        // Reads back through the records what was read from the rows above, for the first two
        // units and the last.
        Assert.Equal([1, 2, Crowd], new[] { units[0], units[1], units[^1] }.Select(unit => (int)unit.hp));
    }

    [Fact]
    public void AUnitThatLeavesKeepsItsPlaceAndFlagsAndIsDeadWhoeverTakesItsRow()
    {
        var (leaver, stayer) = (Unit(1, ForceType.Red), Unit(2, ForceType.Red));
        forces.Red.Add(leaver);
        forces.Red.Add(stayer);
        (leaver.position, leaver.isMove, leaver.isFrozen) = (new Vector3(3, 0, 4), true, true);

        Assert.Same(leaver, forces.Red.Remove(leaver.key));
        var newcomer = Unit(3, ForceType.Red);
        forces.Red.Add(newcomer);
        newcomer.hp = 50;

        // Place and flags outlive the removal. The leaver counts as dead even though its health
        // was 100, and it no longer counts as filed.
        Assert.Equal(
            (new Vector3(3, 0, 4), true, true, false, false),
            (leaver.position, leaver.isMove, leaver.isFrozen, leaver.IsAlive(), leaver.IsFiled));
        // The newcomer's 50 must reach neither the unit that stayed nor, as checked above, the one
        // that left.
        Assert.Equal((100, 50), (stayer.hp, newcomer.hp));
        Assert.Equal([stayer, newcomer], forces.Red.Units);
        Assert.Null(forces.Find(ForceType.Red, leaver.key));
    }

    private static EcsFightUnitVo Unit(int key, ForceType side) =>
        new() { key = key, forceType = side, ecsUnitDicVo = Walker, hp = Walker.Hp };
}
