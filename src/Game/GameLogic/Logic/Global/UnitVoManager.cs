namespace GameLogic.Logic;

/// <summary>
/// The registry of every unit record of town and battle: it files each with the battle's forces and, within the town, by
/// kind, in order of arrival.
/// </summary>
public sealed partial class UnitVoManager : Singleton<UnitVoManager>
{
    private readonly List<EcsFightUnitVo> redInfantryUnitVos = [];
    private readonly List<EcsFightUnitVo> redArcherUnitVos = [];
    private readonly List<EcsFightUnitVo> redCavalryUnitVos = [];
    private readonly List<EcsFightUnitVo> humanUnitVos = [];
    private readonly List<EcsFightUnitVo> workerUnitVos = [];
    private readonly List<EcsFightUnitVo> forgeUnitVos = [];
    private readonly List<EcsFightUnitVo> animalUnitVos = [];
    private readonly List<EcsFightUnitVo> stationUnitVos = [];
    private readonly List<EcsFightUnitVo> armyUnitVos = [];
    private readonly List<EcsBuildUnitVo> buildUnitVos = [];

    private readonly Dictionary<int, EcsBuildUnitVo> buildsByBuildKey = [];

    // The town's units stand on the field of the game's one battle, and take their stats from it.
    private readonly Battle battle = EcsFightManager.Inst.Battle;

    /// <summary>Horses that can still be ridden; one that lies dying does not count.</summary>
    public int HorseNum => animalUnitVos.Count(static unit => unit.ecsUnitDicVo.Id == UnitIds.Horse && unit.IsAlive());

    /// <summary>Townspeople who can still be recruited.</summary>
    public int HumanNum => humanUnitVos.Count(static unit => unit.IsAlive());

    public void AddUnit(IEcsUnitVo ecsUnitVo, Vector3 birthPosition) => AddUnit(ecsUnitVo, birthPosition, battle.Forces);

    /// <summary>Registers a unit with the forces of the battle that made it.</summary>
    internal void AddUnit(IEcsUnitVo ecsUnitVo, Vector3 birthPosition, Forces into)
    {
        InitUnitProp(ecsUnitVo, birthPosition);
        if (ecsUnitVo is EcsFightUnitVo unit)
        {
            EcsSeekManager.Inst.AttachSeeker(unit, birthPosition);
            FileMovingUnit(unit);
        }
        else if (ecsUnitVo is EcsBuildUnitVo build)
        {
            buildUnitVos.Add(build);
            buildsByBuildKey.TryAdd(build.buildVo.buildKey, build);
        }

        into.Of(ecsUnitVo.GetForceType()).Add(ecsUnitVo);
    }

    public void RemoveUnit(ForceType forceType, int key) => RemoveUnit(forceType, key, battle.Forces);

    internal void RemoveUnit(ForceType forceType, int key, Forces from)
    {
        var removed = from.Of(forceType).Remove(key);
        if (removed is EcsFightUnitVo unit)
        {
            UnfileMovingUnit(unit);
        }
        else if (removed is EcsBuildUnitVo build)
        {
            buildUnitVos.RemoveSame(build);
            buildsByBuildKey.Remove(build.buildVo.buildKey);
        }
    }

    /// <summary>Finds one of the player's units for <see cref="ForceType.Red"/>, and an enemy for any other force.</summary>
    public IEcsUnitVo? GetEcsUnitVoByKey(ForceType forceType, int key) => battle.Forces.Find(forceType, key);

    public IEcsUnitVo? GetEcsUnitVoByKey(int key) => GetEcsUnitVoByKey(ForceType.Red, key);

    public EcsBuildUnitVo? GetEcsBuildVoByBuildKey(int buildKey) => buildsByBuildKey.GetValueOrDefault(buildKey);

    public EcsFightUnitVo? GetForgeEcsUnitVoByBuildKey(int buildKey) =>
        forgeUnitVos.Find(carrier => carrier.buildVo?.buildKey == buildKey);

    public void UpdateAliveUnitVos() => battle.Forces.CountAlive();

    public bool hasRedUnitAlive() => battle.Forces.Red.Alive.Count > 0;

    public bool hasBlueUnitAlive() => battle.Forces.Blue.Alive.Count > 0;

    public void ResetArmyAIState()
    {
        foreach (var soldier in armyUnitVos)
            soldier.armyAi?.Reset();
    }

    public void Clear()
    {
        System.Collections.IList[] lists =
        [
            buildUnitVos, humanUnitVos, workerUnitVos, forgeUnitVos, animalUnitVos, stationUnitVos, armyUnitVos,
            redInfantryUnitVos, redArcherUnitVos, redCavalryUnitVos, rallyPointVos1, rallyPointVos2, rallyPointVos3,
        ];

        // The building records outlive the town scene and must not carry its units into the next one.
        foreach (var build in buildUnitVos)
            build.buildVo.ecsUnitVos.Clear();

        battle.Forces.Clear();
        Array.ForEach(lists, list => list.Clear());
        buildsByBuildKey.Clear();
    }
}
