namespace GameLogic.Logic;

/// <summary>
/// Runs a battle level in the town, one frame at a time. It draws nothing: it changes the unit records and fills the queues
/// that the entity world drains.
/// </summary>
public sealed partial class EcsFightManager : MonoSingleton<EcsFightManager>
{
    // Each counter hands out its value and moves on; none is reset while the game runs.
    public static int unitKey = 1;
    public static int boxKey = 1;
    public static int bufferKey = 1;
    public static int areaHitKey = 1;

    /// <summary>The battle area: minimum x, minimum z, maximum x, maximum z.</summary>
    public Vector4 activeRect;
    public Vector3 northEventPoint;
    public readonly List<List<Vector2>> obstacles = [];
    public EcsFightGridContainer? gridContainer;
    public EcsFightCalculate calculate = new();

    public bool isPauseGame;
    public bool isRunning;
    public bool isShowRvoDebug;

    /// <summary>The level being fought, or the last one that was.</summary>
    public EcsLevelVo? ecsLevelVo;

    public readonly List<IEcsUnitVo> redAliveUnitVos = UnitVoManager.Inst.redAliveUnitVos;
    public readonly List<IEcsUnitVo> blueUnitVos = UnitVoManager.Inst.blueUnitVos;
    public readonly List<IEcsUnitVo> blueAliveUnitVos = UnitVoManager.Inst.blueAliveUnitVos;
    public readonly List<IEcsUnitVo> otherUnitVos = UnitVoManager.Inst.otherUnitVos;

    public readonly List<EcsDestoryUnitVo> waitDestoryUnitVos = [];
    public readonly List<EcsBirthBoxVo> waitBirthBoxVos = [];
    public readonly List<EcsBoxVo> waitDestoryBoxVos = [];
    public readonly List<EcsFlyUnitVo> waitBirthArrow = [];
    public readonly List<EcsHitUnitVo> hitUnitVos = [];
    public readonly List<EcsHitUnitVo> hitDeathVos = [];

    private readonly BattleSounds sounds = new();

    static EcsFightManager() => ProcessState.OnReset(() => unitKey = boxKey = bufferKey = areaHitKey = 1);

    /// <summary>A box was picked up: where it lay, its <see cref="ItemVo"/> or <see cref="EquipDicVo"/>, and a delay.</summary>
    public event Action<Vector3, object, float>? RewardCall;

    /// <summary>A unit was hurt, healed (a negative amount), missed or buffed.</summary>
    public event Action<int, IEcsUnitVo, SkillEffectType>? DamageCall;

    /// <summary>A unit's attack triggered a skill.</summary>
    public event Action<IEcsUnitVo, TechnologyId>? SkillCall;

    /// <summary>The level gained experience or reached a card level.</summary>
    public event Action? ExpCall;

    public List<IEcsUnitVo> redUnitVos => UnitVoManager.Inst.redUnitVos;

    /// <summary>What the gate bar shows during a level: the first standing gate, or the town hall when there is none.</summary>
    public IEcsUnitVo? redGateUnitVo => isRunning
        ? UnitVoManager.Inst.buildUnitVos.Find(building => building.IsGate && building.IsAlive())
            ?? UnitVoManager.Inst.buildUnitVos.Find(building => building.IsTownHall)
        : null;

    public int GetUnitTotalNums => redUnitVos.Count + blueUnitVos.Count;

    private EcsFightGridContainer Grid => gridContainer ?? throw new InvalidOperationException("The battlefield is not set up.");

    protected override int UpdateOrder => ManagerOrder.Battle;

    public void Init()
    {
        var battle = FightDataProxy.Inst.BattleVo?.battleDicVo ?? throw new InvalidOperationException("No run has been started.");
        northEventPoint = new Vector3(battle.NorthEventPoint[0], battle.NorthEventPoint[1], battle.NorthEventPoint[2]);
        activeRect = new Vector4(battle.MapArea[0], battle.MapArea[1], battle.MapArea[2], battle.MapArea[3]);
        gridContainer ??= new EcsFightGridContainer(activeRect);

        EcsOrcaManager.Inst.activeRect = activeRect;
        EcsOrcaManager.Inst.Init();
        InitFormation();
    }

    public void Clear()
    {
        isRunning = false;
        ecsLevelVo = null;
        bossUnitVo = null;
        gridContainer = null;
        calculate.Clear();
        calculate = new EcsFightCalculate();
        EcsOrcaManager.Inst.Clear();
        EcsSeekManager.Inst.Clear();

        ecsGeneralVos.Clear();
        operatSkills.Clear();
        ClearSideBuffers();
        ClearDrops();
        ClearShots();
        waitDestoryUnitVos.Clear();
        hitUnitVos.Clear();
        hitDeathVos.Clear();
    }

    public void PauseGame(bool isPause)
    {
        isPauseGame = isPause;
        Clock.Scale = isPause ? 0 : FightDataProxy.Inst.FightSpeed;
    }

    public void SpeedGame(float speed) => Clock.Scale = speed;

    protected override void OnUpdate()
    {
        if (!App.inited || !GameManager.Inst.isGameRun)
            return;

        // Real time ignores the game speed but still stands while the game is paused.
        var realTime = Clock.Delta > 0 ? Clock.RealDelta : 0;

        PickUpUnderPointer();
        sounds.Update(Clock.Delta);
        FightDataProxy.Inst.HookRun(realTime);
        EcsOrcaManager.Inst.DoStep();
        RefillGrid();

        if (isRunning && ecsLevelVo is { } level)
            UpdateLevel(level, realTime);
        else
            UnitVoManager.Inst.UpdateAliveUnitVos();
    }

    private void RefillGrid()
    {
        gridContainer?.ClearGridInfo();
        gridContainer?.UpdateGridInfo(redUnitVos);
        gridContainer?.UpdateGridInfo(blueUnitVos);
    }

    private void UpdateLevel(EcsLevelVo level, float realTime)
    {
        var fight = FightDataProxy.Inst;
        fight.TotalLevelTime += realTime;
        fight.AutoPickupTime = MathF.Max(0, fight.AutoPickupTime - realTime);

        AutoSpawnUnit(level);
        UnitVoManager.Inst.UpdateAliveUnitVos();
        if (blueAliveUnitVos.Count > 0)
        {
            SearchEnemyTarget(redAliveUnitVos, Clock.Delta);
            if (redAliveUnitVos.Count > 0)
                SearchEnemyTarget(blueAliveUnitVos, Clock.Delta);
        }

        UpdateUnitsSpeed(redUnitVos);
        UpdateUnitsSpeed(blueUnitVos);

        UpdateEffectShow();
        CheckAttack();
        CountDownHitDelayTime();
        CalculateHits();
        CalculateBuffers();
        CalculateAreaHits();
        CoolSkills(realTime);

        if (blueAliveUnitVos.Count == 0)
            level.SpeedToNextStep();

        CheckLevelEnd(level);
    }
}
