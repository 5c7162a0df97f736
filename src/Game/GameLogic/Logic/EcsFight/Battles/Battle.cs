namespace GameLogic.Logic;

/// <summary>
/// The state of one battle and the systems that change it. Each system owns its own fields and is handed, when it is
/// made, the state and the few systems below it that it uses; what one must tell a system above it goes by an event,
/// which this object passes on. The battle manager decides the order in which they run.
/// </summary>
public sealed class Battle : IBattleField
{
    private readonly EffectPool effectPool = new();

    public Battle()
    {
        Func<EcsFightCalculate> calculate = () => EcsFightCalculate;
        Drops = new Drops(FoughtLevel, BattleKeys, BattleQueues);
        WaveSpawner = new WaveSpawner(BattleKeys, Forces, Drops, () => NorthEventPoint);
        Formation = new Formation(WaveSpawner, this);
        Targeting = new Targeting(this);
        Wounds = new Wounds(BattleQueues);
        Wounds.Dealt += OnDamage;
        Wounds.Killed += OnKilled;
        UnitBuffs = new UnitBuffs(BattleKeys, this, Wounds);
        SideBuffs = new SideBuffs(IsLevelRunning, this, UnitBuffs);
        SideBuffs.Marked += (unit, kind) => OnDamage(0, unit, kind);
        DamageRule = new DamageRule(calculate, SideBuffs, UnitBuffs, Wounds);
        Reach = new Reach(this);
        AreaHits = new AreaHits(BattleKeys, Wounds, Reach);
        Hits = new Hits(DamageRule, Wounds, AreaHits, effectPool, Reach, calculate, BattleSounds);
        EffectShow = new EffectShow(Hits, effectPool, Reach, calculate, BattleQueues);
        Attacks = new Attacks(this, EffectShow, Reach, SideBuffs, calculate, BattleSounds);
        Attacks.SkillUsed += OnSkill;
        PlayerSkills = new PlayerSkills(Formation, SideBuffs, () => Owner);
        Loot = new Loot(Drops, FoughtLevel, () => IsPaused, SideBuffs, BattleQueues);
        Loot.Rewarded += OnReward;
        Loot.ExpGained += OnExp;
        LevelFlow = new LevelFlow(Loot, Formation, this);
        LevelFlow.Started += ReadyForLevel;
        LevelFlow.Stopped += StandDown;
        Removal = new Removal(Forces, UnitBuffs, Formation, LevelFlow, Drops, BattleQueues);
        CrowdRoom = new CrowdRoom(
            () => RedUnits.Count + BlueUnits.Count, Attacks, EffectShow, effectPool, Reach, Hits, BattleQueues);
    }

    /// <summary>A box was picked up: where it lay, its <see cref="ItemVo"/> or <see cref="EquipDicVo"/>, and a delay.</summary>
    public event Action<Vector3, object, float>? RewardCall;

    /// <summary>A unit was hurt, healed (a negative amount), missed or buffed.</summary>
    public event Action<int, IEcsUnitVo, SkillEffectType>? DamageCall;

    /// <summary>A unit's attack triggered a skill.</summary>
    public event Action<IEcsUnitVo, TechnologyId>? SkillCall;

    /// <summary>The level gained experience or reached a card level.</summary>
    public event Action? ExpCall;

    public BattleKeys BattleKeys { get; } = new();

    /// <summary>Who stands on the field, on either side and on neither.</summary>
    public Forces Forces { get; } = new();

    internal LevelFlow LevelFlow { get; }

    internal WaveSpawner WaveSpawner { get; }

    internal Formation Formation { get; }

    internal Targeting Targeting { get; }

    internal Attacks Attacks { get; }

    internal DamageRule DamageRule { get; }

    internal Wounds Wounds { get; }

    internal EffectShow EffectShow { get; }

    internal Hits Hits { get; }

    internal Reach Reach { get; }

    internal AreaHits AreaHits { get; }

    internal UnitBuffs UnitBuffs { get; }

    internal SideBuffs SideBuffs { get; }

    internal PlayerSkills PlayerSkills { get; }

    internal Drops Drops { get; }

    internal Loot Loot { get; }

    internal Removal Removal { get; }

    internal CrowdRoom CrowdRoom { get; }

    public BattleQueues BattleQueues { get; } = new();

    /// <summary>The in-battle technology modifiers; a game reset replaces them.</summary>
    public EcsFightCalculate EcsFightCalculate { get; private set; } = new();

    /// <summary>The battle area: minimum x, minimum z, maximum x, maximum z.</summary>
    public Vector4 ActiveRect { get; private set; }

    /// <summary>Where the waves come in.</summary>
    public Vector3 NorthEventPoint { get; private set; }

    public EcsFightGridContainer? GridContainer { get; private set; }

    public EcsFightGridContainer Grid => GridContainer ?? throw new InvalidOperationException("The battlefield is not set up.");

    /// <summary>Whether a screen has paused the battle.</summary>
    public bool IsPaused { get; internal set; }

    /// <summary>The scene object that owns what the battle puts in the scene.</summary>
    public SceneObject? Owner { get; internal set; }

    /// <summary>The entity world of the town scene that draws the battle.</summary>
    public EcsWorld? World { get; private set; }

    /// <summary>The world of the crowd test scene, once it has been opened.</summary>
    public World3D? CrowdTest { get; private set; }

    internal BattleSounds BattleSounds { get; } = new();

    /// <summary>All the player's units, the dying included.</summary>
    public Roster<IEcsUnitVo> RedUnits => Forces.Red.Units;

    /// <summary>The player's units that are alive and can attack, as of the last count.</summary>
    public Roster<IEcsUnitVo> RedAlive => Forces.Red.Alive;

    public Roster<IEcsUnitVo> BlueUnits => Forces.Blue.Units;

    public Roster<IEcsUnitVo> BlueAlive => Forces.Blue.Alive;

    /// <summary>Every enemy falls; the entity world then plays their deaths and removes them.</summary>
    public void EnemyAllDead()
    {
        foreach (var enemy in BlueUnits)
            enemy.SetHp(0);
    }

    /// <summary>Files every unit by where it stands now.</summary>
    public void RefillGrid()
    {
        GridContainer?.ClearGridInfo();
        GridContainer?.UpdateGridInfo(RedUnits);
        GridContainer?.UpdateGridInfo(BlueUnits);
    }

    /// <summary>One frame of fighting: each side finds its targets and closes in, then attacks land, hit and wear off.</summary>
    public void Fight(float delta)
    {
        if (BlueAlive.Count > 0)
        {
            Targeting.SearchEnemyTarget(RedAlive, delta);
            if (RedAlive.Count > 0)
                Targeting.SearchEnemyTarget(BlueAlive, delta);
        }

        Targeting.UpdateUnitsSpeed(RedUnits);
        Targeting.UpdateUnitsSpeed(BlueUnits);

        EffectShow.UpdateEffectShow();
        Attacks.CheckAttack();
        Attacks.CountDownHitDelayTime();
        Hits.CalculateHits();
        UnitBuffs.CalculateBuffers();
        SideBuffs.TickSideBuffers();
        AreaHits.CalculateAreaHits();
    }

    /// <summary>What is on its way to a target goes: attacks winding up, effects and their hits, and area hits.</summary>
    public void ClearShots()
    {
        Attacks.ClearShots();
        EffectShow.ClearShots();
        Hits.ClearShots();
        AreaHits.Clear();
        BattleQueues.Projectiles.Clear();
    }

    /// <summary>A level starts with the technologies it is fought with, and no buff, skill, drop or storm of the last.</summary>
    private void ReadyForLevel()
    {
        EcsFightCalculate.InitTechnology();
        SideBuffs.ClearSideBuffers();
        UnitBuffs.EndAllBuffers();
        PlayerSkills.InitOperatSkills();
        Drops.InitDrops();
        AreaHits.Clear();
        Formation.CountTroops();
    }

    /// <summary>What a level left on the field goes with it: its boxes, its enemies, its shots and its buffs.</summary>
    private void StandDown()
    {
        Drops.TakeAwayBoxes();
        EnemyAllDead();
        ClearShots();
        SideBuffs.ClearSideBuffers();
        UnitBuffs.EndAllBuffers();
        Formation.StandDownTroops();
    }

    /// <summary>A town scene's entity world takes over drawing the battle.</summary>
    public void DrawIn(EcsWorld world) => World = world;

    public void OpenCrowdTest(World3D world) => CrowdTest = world;

    public void SetUp(Vector4 area, Vector3 eventPoint)
    {
        (ActiveRect, NorthEventPoint) = (area, eventPoint);
        GridContainer ??= new EcsFightGridContainer(area);
    }

    public void Clear()
    {
        GridContainer = null;
        EcsFightCalculate.Clear();
        EcsFightCalculate = new EcsFightCalculate();
    }

    private EcsLevelVo? FoughtLevel() => LevelFlow.ecsLevelVo;

    private bool IsLevelRunning() => LevelFlow.isRunning;

    private void OnReward(Vector3 position, object reward) => RewardCall?.Invoke(position, reward, 0);

    private void OnDamage(int amount, IEcsUnitVo unit, SkillEffectType kind) => DamageCall?.Invoke(amount, unit, kind);

    private void OnKilled(IEcsUnitVo victim)
    {
        // A moving unit stays until the entity world has played its death.
        if (victim is EcsFightUnitVo unit)
            Loot.AddExp(unit.exp);
        else
            Removal.RemoveUnit(victim.GetForceType(), victim.GetKey(), true);
    }

    private void OnSkill(IEcsUnitVo unit, TechnologyId skill) => SkillCall?.Invoke(unit, skill);

    private void OnExp() => ExpCall?.Invoke();
}
