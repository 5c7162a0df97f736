namespace GameLogic.Logic;

/// <summary>
/// Runs a battle level in the town, one frame at a time: it keeps the battle's entry points and the order in which its
/// systems run. It draws nothing: the systems change the unit records and fill the queues that the entity world drains.
/// </summary>
public sealed partial class EcsFightManager : MonoSingleton<EcsFightManager>
{
    private readonly Battle battle = new();

    // The time scale that the game's own pauses and speeds ask for.
    private float gameScale = 1;

    /// <summary>A box was picked up: where it lay, its <see cref="ItemVo"/> or <see cref="EquipDicVo"/>, and a delay.</summary>
    public event Action<Vector3, object, float>? RewardCall
    {
        add => battle.RewardCall += value;
        remove => battle.RewardCall -= value;
    }

    /// <summary>A unit was hurt, healed (a negative amount), missed or buffed.</summary>
    public event Action<int, IEcsUnitVo, SkillEffectType>? DamageCall
    {
        add => battle.DamageCall += value;
        remove => battle.DamageCall -= value;
    }

    /// <summary>A unit's attack triggered a skill.</summary>
    public event Action<IEcsUnitVo, TechnologyId>? SkillCall
    {
        add => battle.SkillCall += value;
        remove => battle.SkillCall -= value;
    }

    /// <summary>The level gained experience or reached a card level.</summary>
    public event Action? ExpCall
    {
        add => battle.ExpCall += value;
        remove => battle.ExpCall -= value;
    }

    public Battle Battle => battle;

    public BattleKeys BattleKeys => battle.BattleKeys;

    public BattleQueues BattleQueues => battle.BattleQueues;

    public EcsFightCalculate calculate => battle.EcsFightCalculate;

    public EcsFightGridContainer? gridContainer => battle.GridContainer;

    public Vector4 activeRect => battle.ActiveRect;

    public Vector3 northEventPoint => battle.NorthEventPoint;

    internal LevelFlow LevelFlow => battle.LevelFlow;

    internal WaveSpawner WaveSpawner => battle.WaveSpawner;

    internal Formation Formation => battle.Formation;

    internal Targeting Targeting => battle.Targeting;

    internal Attacks Attacks => battle.Attacks;

    internal DamageRule DamageRule => battle.DamageRule;

    internal EffectShow EffectShow => battle.EffectShow;

    internal Hits Hits => battle.Hits;

    internal AreaHits AreaHits => battle.AreaHits;

    internal UnitBuffs UnitBuffs => battle.UnitBuffs;

    internal SideBuffs SideBuffs => battle.SideBuffs;

    internal PlayerSkills PlayerSkills => battle.PlayerSkills;

    internal Drops Drops => battle.Drops;

    internal Loot Loot => battle.Loot;

    public bool isRunning => battle.LevelFlow.isRunning;

    /// <summary>The level being fought, or the last one that was.</summary>
    public EcsLevelVo? ecsLevelVo => battle.LevelFlow.ecsLevelVo;

    public bool isPauseGame => battle.IsPaused;

    /// <summary>The window is minimised or another has the focus: the game waits, whatever its own pauses say.</summary>
    public bool isWindowAway { get; private set; }

    /// <summary>Set by the debug panels; nothing in the battle reads it.</summary>
    public bool isShowRvoDebug { get; private set; }

    public IEcsUnitVo? bossUnitVo => battle.WaveSpawner.bossUnitVo;

    public Roster<IEcsUnitVo> redUnitVos => battle.RedUnits;

    public Roster<IEcsUnitVo> redAliveUnitVos => battle.RedAlive;

    public Roster<IEcsUnitVo> blueUnitVos => battle.BlueUnits;

    public Roster<IEcsUnitVo> blueAliveUnitVos => battle.BlueAlive;

    public Roster<IEcsUnitVo> otherUnitVos => battle.Forces.Others.Units;

    /// <summary>What the gate bar shows during a level: the first standing gate, or the town hall when there is none.</summary>
    public IEcsUnitVo? redGateUnitVo => isRunning
        ? UnitVoManager.Inst.Buildings.Find(building => building.IsGate && building.IsAlive())
            ?? UnitVoManager.Inst.Buildings.Find(building => building.IsTownHall)
        : null;

    public int GetUnitTotalNums => redUnitVos.Count + blueUnitVos.Count;

    protected override int UpdateOrder => ManagerOrder.Battle;

    public void Init()
    {
        var row = FightDataProxy.Inst.BattleVo?.battleDicVo ?? throw new InvalidOperationException("No run has been started.");
        battle.SetUp(
            new Vector4(row.MapArea[0], row.MapArea[1], row.MapArea[2], row.MapArea[3]),
            new Vector3(row.NorthEventPoint[0], row.NorthEventPoint[1], row.NorthEventPoint[2]));

        EcsOrcaManager.Inst.activeRect = activeRect;
        EcsOrcaManager.Inst.Init();
        battle.Formation.InitFormation();
    }

    public void Clear()
    {
        battle.LevelFlow.Clear();
        battle.WaveSpawner.Clear();
        battle.Clear();
        EcsOrcaManager.Inst.Clear();
        EcsSeekManager.Clear();

        battle.Formation.Clear();
        battle.PlayerSkills.ClearSkills();
        battle.SideBuffs.ClearSideBuffers();
        battle.Loot.ClearLoot();
        battle.Drops.ClearDrops();
        battle.ClearShots();
        battle.BattleQueues.Clear();
    }

    public void StartLevel(LevelDicVo levelDicVo, bool removeTechnology) => battle.LevelFlow.StartLevel(levelDicVo, removeTechnology);

    public void CompleteLevel() => battle.LevelFlow.CompleteLevel();

    /// <summary>The level is lost, or abandoned; either way the same.</summary>
    public void LevelFailed(bool isAbadon) => battle.LevelFlow.LevelFailed();

    public void PauseGame(bool isPause)
    {
        battle.IsPaused = isPause;
        SpeedGame(isPause ? 0 : FightDataProxy.Inst.FightSpeed);
    }

    public void ShowRvoDebug(bool isShown) => isShowRvoDebug = isShown;

    public void SpeedGame(float speed)
    {
        gameScale = speed;
        Clock.Scale = isWindowAway ? 0 : speed;
    }

    public void EnemyAllDead() => battle.EnemyAllDead();

    public void SelfAllDead()
    {
        foreach (var unit in redUnitVos)
        {
            if (unit is EcsFightUnitVo fighter)
                fighter.SetHp(0);
        }
    }

    public void SkipToBoss()
    {
        if (ecsLevelVo is not { levelStepDicVos: [.., var bossStep] } level)
            return;

        EnemyAllDead();
        level.curStep = bossStep.Step;
        level.UpdateNewStep();
        battle.Drops.CalculateItemDropRate();
    }

    public EcsFightUnitVo CreateEcsUnitVo(
        ForceType forceType, EcsUnitDicVo ecsUnitDicVo, GeneralVo? generalVo, Vector3 birthPosition) =>
        battle.WaveSpawner.CreateEcsUnitVo(forceType, ecsUnitDicVo, generalVo, birthPosition);

    public void RemoveUnit(ForceType forceType, int key, bool removeFromBuild) =>
        battle.Removal.RemoveUnit(forceType, key, removeFromBuild);

    public void UnitDeadth(Vector3 deathPosition) => battle.Removal.UnitDeadth(deathPosition);

    public void DamageUnit(
        IEcsUnitVo attacker, IEcsUnitVo? defender, TechnologyLevelDicVo? technologyLevelDicVo, object? intArgs = null) =>
        battle.DamageRule.DamageUnit(attacker, defender, technologyLevelDicVo, intArgs);

    public void DamageUnit(float hit, IEcsUnitVo? defender, SkillEffectType skillEffectType) =>
        battle.Wounds.DamageUnit(hit, defender, skillEffectType);

    protected override void OnWake()
    {
        base.OnWake();
        battle.Owner = Owner;
        FollowWindow(Application.HasFocus);
        Application.FocusChanged += FollowWindow;
    }

    protected override void OnDestroy()
    {
        Application.FocusChanged -= FollowWindow;
        base.OnDestroy();
    }

    /// <summary>Coming back restores the speed that the game last chose, paused or not.</summary>
    private void FollowWindow(bool hasFocus)
    {
        isWindowAway = !hasFocus;
        SpeedGame(gameScale);
    }

    protected override void OnUpdate()
    {
        if (!App.inited || !GameManager.Inst.isGameRun)
            return;

        // Real time ignores the game speed but still stands while the game is paused.
        var realTime = Clock.Delta > 0 ? Clock.RealDelta : 0;

        battle.Loot.PickUpUnderPointer();
        battle.BattleSounds.Update(Clock.Delta);
        FightDataProxy.Inst.HookRun(realTime);
        EcsOrcaManager.Inst.DoStep();
        battle.RefillGrid();

        if (isRunning && ecsLevelVo is { } level)
            UpdateLevel(level, realTime);
        else
            battle.Forces.CountAlive();
    }

    private void UpdateLevel(EcsLevelVo level, float realTime)
    {
        var fight = FightDataProxy.Inst;
        fight.TotalLevelTime += realTime;
        fight.AutoPickupTime = MathF.Max(0, fight.AutoPickupTime - realTime);

        if (battle.WaveSpawner.AutoSpawnUnit(level))
            battle.Formation.AutoSpawnTroops(level);
        battle.CrowdRoom.Update();
        battle.Forces.CountAlive();
        battle.Fight(Clock.Delta);
        battle.PlayerSkills.CoolSkills(realTime);

        if (blueAliveUnitVos.Count == 0)
            level.SpeedToNextStep();

        battle.LevelFlow.CheckLevelEnd(level);
    }
}
