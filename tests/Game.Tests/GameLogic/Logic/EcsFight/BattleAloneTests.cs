/*
 * Two units are put on a battle built directly from its own class, and the test steps it by hand
 * until both are hurt. The battle's spawner makes the units, the loop plays the part a manager
 * would otherwise have, and a damage callback collects the amounts. The host and the table overlay
 * have to be in place before the battle is set up.
 */
using Varnholt.Harness;

namespace Varnholt.Game.Tests.Battle;

/// <summary>A battle is state and systems: it fights with no scene loaded and no manager stepping it.</summary>
public sealed class BattleAloneTests
{
    /// <summary>
    /// With no critical rate and no miss rate a hit deals the plain attack of 10, the amount the
    /// test later looks for. Speed 0 means the pair must already stand within AttRange 4, and they
    /// are placed 2 apart.
    /// </summary>
    private static readonly EcsUnitDicVo Fighter = new(
        (UnitId)9101, Name: "", Model: 0, Models: [], ForceType.Blue, IsAttacker: true, Hp: 100, Attack: 10, UnitTypes.Infantry,
        AttackIds.Melee, ModelScale: 1, new EffectPropBean(SkillEffectType.WuShuXing, 0), DefendProps: [], CriticalRate: 0,
        CriticalHitRate: 0, UnCriticalRate: 0, HitRate: 100, MissRate: 0, AttackNum: 1, AttackCD: 1, AttRange: 4, Speed: 0,
        Skills: []);

    [Fact]
    public void Two_units_put_on_a_battle_built_without_a_scene_fight_when_it_is_stepped()
    {
        using var host = new HeadlessHost();
        new TableOverlay().Add<EcsUnitDicTable>(Fighter).Install();
        var battle = new GameLogic.Logic.Battle();
        battle.SetUp(new Vector4(-50, -50, 50, 50), Vector3.Zero);
        EcsFightUnitVo red = battle.WaveSpawner.CreateEcsUnitVo(ForceType.Red, Fighter, null, new Vector3(0, 0, 0));
        EcsFightUnitVo blue = battle.WaveSpawner.CreateEcsUnitVo(ForceType.Blue, Fighter, null, new Vector3(2, 0, 0));
        List<int> damage = [];
        battle.DamageCall += (amount, _, _) => damage.Add(amount);

        // Stops as soon as both units have lost health; the cap of 300 frames makes a battle that
        // never fights fail at the assertions instead of hanging.
        for (int frame = 0; frame < 300 && (red.hp == red.maxHp || blue.hp == blue.maxHp); frame++)
        {
            host.Step();
            battle.Forces.CountAlive();
            battle.RefillGrid();
            battle.Fight(Clock.Delta);
        }

        Assert.Equal([red, blue], battle.RedUnits.Concat(battle.BlueUnits));
        // The manager's own count stays at zero, which shows that the units belong to this battle
        // and not to the shared instance.
        Assert.Equal(0, EcsFightManager.Inst.GetUnitTotalNums);
        Assert.Equal((blue, red), (red.targetUnitVo, blue.targetUnitVo));
        Assert.True(red.hp < red.maxHp && blue.hp < blue.maxHp, $"{red.hp} and {blue.hp} of {red.maxHp}");
        Assert.Contains(10, damage);
    }
}
