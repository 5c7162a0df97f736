/*
 * Drives the townsfolk through a run. Init recreates waiting caravans and trained units from the
 * saved data, and Clear drops queues and countdown. In between, OnUpdate ticks the civilians'
 * behaviours, removes caravans and carriers that are done, counts down to the soldiers'
 * regathering and ticks the soldiers last. The units themselves live in UnitVoManager's rosters;
 * the state kept here is the queues, the countdown and two scratch lists.
 */
namespace GameLogic.Logic;

/// <summary>Creates the town's people, animals and soldiers and ticks their behaviours once a frame.</summary>
public sealed partial class HumanManager : MonoSingleton<HumanManager>, INotice
{
    /// <summary>Seconds the soldiers wait before they close ranks, after one of them or their flag has gone.</summary>
    public const float RegatherDelay = 1;

    /// <summary>
    /// Negative means no countdown is running, so a delay of zero is still a real one and runs out
    /// at the next frame that takes any time.
    /// </summary>
    private const float NoRegather = -1;

    public List<EcsBirthUnitVo> waitBirthUnitVos { get; } = [];
    public List<IEcsUnitVo> waitPlayAttackAniUnit { get; } = [];
    public float delayRefreshTime { get; set; } = NoRegather;

    /// <summary>
    /// Scratch lists for RemoveFinished, kept between frames to avoid allocating and left empty
    /// after each pass.
    /// </summary>
    private readonly List<EcsFightUnitVo> stationRemoveList = [];
    private readonly List<EcsFightUnitVo> forgeRemoveList = [];

    private static UnitVoManager Units => UnitVoManager.Inst;

    protected override int UpdateOrder => ManagerOrder.Townsfolk;

    /// <summary>Brings the saved town's people back. Carriers are not among them: the economy sends those as needed.</summary>
    public void Init()
    {
        foreach (var station in StationDataProxy.Inst.StationList.Where(station => station.isWaitBackBuild))
            CreateStationWorker(station, StationTarget.BACK);

        foreach (var build in BuildDataProxy.Inst.BuildVoList)
        {
            // A carrier who was out when the town was left is gone, and the forge must not wait for him.
            build.isWaitResGet = false;
            if (build.dicVo.BuildType == BuildType.FORGE || build.buildId == BuildIds.TradeStation)
                continue;

            // A building with trained units must have a recruit formula; with a count of zero the
            // loop never reads it.
            for (var i = 0; i < build.TrainedUnitNum; i++)
                CreateUniter(build, build.recruitFormulaDicVo!.UnitId, TownManager.Inst.GetBuildCenterPosition(build), null);
        }
    }

    public void Clear()
    {
        delayRefreshTime = NoRegather;
        waitBirthUnitVos.Clear();
        waitPlayAttackAniUnit.Clear();
        stationRemoveList.Clear();
        forgeRemoveList.Clear();
    }

    public void BackToRallyPointDefend()
    {
        // Soldiers in battle are left alone, so regathering does not pull them out of a fight.
        foreach (var soldier in Units.Soldiers)
        {
            if (!IsInBattle(soldier))
                soldier.armyAi!.Reset();
        }
    }

    public void RallyPointChange() => BackToRallyPointDefend();

    /// <summary>
    /// A new call replaces the running countdown, so several losses close together lead to one
    /// regathering, timed from the last.
    /// </summary>
    public void ArmyRefreshRallyPoint(float delayTime) => delayRefreshTime = delayTime;

    protected override void OnUpdate()
    {
        if (!App.inited || !GameManager.Inst.isGameRun)
            return;

        var deltaTime = Clock.Delta;
        Tick(Units.Humans, static unit => unit.humanAi, deltaTime);
        Tick(Units.Workers, static unit => unit.workAi, deltaTime);
        Tick(Units.Animals, static unit => unit.animalAi, deltaTime);
        Tick(Units.Carriers, static unit => unit.forgeAi, deltaTime);
        Tick(Units.StationWorkers, static unit => unit.workStationAi, deltaTime);
        // Removal follows the ticks, so a walker who finishes in this frame's tick also leaves in
        // this frame.
        RemoveFinished(Units.StationWorkers, stationRemoveList, static unit => unit.workStationAi!.NeedRemove());
        RemoveFinished(Units.Carriers, forgeRemoveList, static unit => unit.forgeAi!.NeedRemove());
        // Comes before the soldiers' tick, so a Reset made here is acted on in the same frame.
        CountDownToRegather(deltaTime);
        // A null behaviour skips the tick, which keeps a soldier from walking to his place while
        // he fights.
        Tick(Units.Soldiers, static unit => IsInBattle(unit) ? null : unit.armyAi, deltaTime);
    }

    private static bool IsInBattle(EcsFightUnitVo soldier) => EcsFightManager.Inst.isRunning && soldier.CanLanchAttack();

    private static void Tick(Roster<EcsFightUnitVo> units, Func<EcsFightUnitVo, WalkerAI?> behaviourOf, float deltaTime)
    {
        // Counts by index and reads Count anew at each step, because a foreach would throw if a
        // tick changed the roster. If a tick removes the current unit, the next one slides into
        // its place and waits for the following frame.
        for (var i = 0; i < units.Count; i++)
        {
            if (units[i].IsAlive())
                behaviourOf(units[i])?.DoTick(deltaTime);
        }
    }

    /// <summary>
    /// Collects first and removes afterwards, since removing a unit while the foreach runs over its
    /// roster would break the enumeration.
    /// </summary>
    private static void RemoveFinished(
        Roster<EcsFightUnitVo> units, List<EcsFightUnitVo> finished, Func<EcsFightUnitVo, bool> isFinished)
    {
        foreach (var unit in units)
        {
            if (isFinished(unit))
                finished.Add(unit);
        }

        foreach (var unit in finished)
            EcsFightManager.Inst.RemoveUnit(unit.forceType, unit.key, removeFromBuild: false);

        finished.Clear();
    }

    private void CountDownToRegather(float deltaTime)
    {
        if (delayRefreshTime < 0)
            return;

        // With a delay of 1 and frames of 0.4 the value goes 0.6, 0.2, -0.2, and the third frame
        // regathers. The negative rest then reads as no countdown, so it fires once.
        delayRefreshTime -= deltaTime;
        if (delayRefreshTime < 0)
            BackToRallyPointDefend();
    }
}
