using Varnholt.Harness;

namespace Varnholt.Game.Tests.Battle;

/// <summary>A battlefield, and rows with round numbers that a change of the game's balance cannot touch.</summary>
public abstract class BattleTest : INotice
{
    /// <summary>Stands still and never gets to attack.</summary>
    protected static readonly EcsUnitDicVo Dummy = new(
        (UnitId)9001, Name: "", Model: 0, Models: [], ForceType.Blue, IsAttacker: true, Hp: 100, Attack: 10, UnitTypes.Infantry,
        AttackIds.Melee, ModelScale: 1, new EffectPropBean(SkillEffectType.WuShuXing, 0), DefendProps: [], CriticalRate: 0,
        CriticalHitRate: 0, UnCriticalRate: 0, HitRate: 100, MissRate: 0, AttackNum: 1, AttackCD: 9999,
        AttRange: 4, Speed: 0, Skills: []);

    protected static readonly EcsUnitDicVo Swordsman = Dummy with { Id = (UnitId)9002, AttackCD = 1, Speed = 10 };

    protected static readonly EcsUnitDicVo Bowman =
        Swordsman with { Id = (UnitId)9003, UnitType = UnitTypes.Archer, AttackId = AttackIds.Arrow, AttRange = 20 };

    protected static readonly EcsUnitDicVo Boss = Dummy with { Id = (UnitId)9004, ForeType = ForceType.BlueBoss };

    private Battlefield? battlefield;
    private int nextRowId = 900_000;

    protected static EcsFightManager Fight => EcsFightManager.Inst;

    protected static BattleVo Run => FightDataProxy.Inst.BattleVo!;

    /// <summary>Add to them before the first use of the field.</summary>
    protected TableOverlay Tables { get; } = new TableOverlay().Add<EcsUnitDicTable>(Dummy, Swordsman, Bowman, Boss);

    protected Battlefield Field => battlefield ??= new Battlefield(Tables);

    protected HeadlessHost Host => Field.Host;

    /// <summary>Every damage report since the level began.</summary>
    protected List<(int Amount, IEcsUnitVo Unit, SkillEffectType Kind)> Reports { get; } = [];

    /// <summary>A point of the open ground, far from the hall.</summary>
    protected static Vector3 At(float x, float z = 0) => new(x, 0, 150 + z);

    protected static EcsFightUnitVo Red(EcsUnitDicVo row, float x, float z = 0) =>
        Fight.CreateEcsUnitVo(ForceType.Red, row, null, At(x, z));

    protected static EcsFightUnitVo Blue(EcsUnitDicVo row, float x, float z = 0) =>
        Fight.CreateEcsUnitVo(ForceType.Blue, row, null, At(x, z));

    protected static TechnologyLevelDicVo Skill(TechnologyId id, int value, int value2 = 0) =>
        new(0, id, 1, value, value2, "", 0, 0);

    protected static void Study(params TechnologyId[] ids) =>
        Array.ForEach(ids, id => TechnologyDataProxy.Inst.UpgradeTechnology(id, 1));

    /// <summary>Gives level 1 of a technology these values.</summary>
    protected void Define(TechnologyId id, int value, int value2 = 0) =>
        Tables.Add<TechnologyLevelDicTable>(Skill(id, value, value2) with { Id = nextRowId++ });

    /// <summary>A timed wave of the plain level, all in one batch.</summary>
    protected LevelStepDicVo Wave(int step, EcsUnitDicVo row, int count) => new(
        nextRowId++, Battlefield.LevelId, step, SpawnType: 1, NextTime: 1, DialogHead: "", DialogId: "",
        [new(row.Id, 100)], count,
        OnceNum: count, DurTime: 1, HpAdd: 1, AttAdd: 1, DropNum: 0, DropConfig: [], Exp: 0);

    protected void Waves(params LevelStepDicVo[] waves) => Tables.Add<LevelStepDicTable>(waves);

    protected void Start(LevelDicVo? level = null)
    {
        ListenToDamage();
        Fight.StartLevel(level ?? Battlefield.PlainLevel, removeTechnology: true);
    }

    protected void StartEndless()
    {
        ListenToDamage();
        Battlefield.StartEndlessLevel();
    }

    /// <summary>The names of these notices, in the order they are sent from now on.</summary>
    protected List<string> Hear(params string[] notices)
    {
        _ = Field;
        var heard = new List<string>();
        foreach (var notice in notices)
            this.RegistNotice(true, notice, () => heard.Add(notice));

        return heard;
    }

    protected void Until(Func<bool> condition, float seconds = 10) =>
        Assert.True(Host.RunUntil(condition, seconds), "It never happened.");

    private void ListenToDamage()
    {
        _ = Field;
        Fight.DamageCall -= Report;
        Fight.DamageCall += Report;
    }

    private void Report(int amount, IEcsUnitVo unit, SkillEffectType kind) => Reports.Add((amount, unit, kind));
}
