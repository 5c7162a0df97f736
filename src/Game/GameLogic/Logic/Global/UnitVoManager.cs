using System.Runtime.InteropServices;

namespace GameLogic.Logic;

/// <summary>The registry of every unit record of town and battle, filed by force and by kind in order of arrival.</summary>
public sealed partial class UnitVoManager : Singleton<UnitVoManager>
{
    public readonly List<IEcsUnitVo> redUnitVos = [];
    public readonly List<EcsFightUnitVo> redInfantryUnitVos = [];
    public readonly List<EcsFightUnitVo> redArcherUnitVos = [];
    public readonly List<EcsFightUnitVo> redCavalryUnitVos = [];
    public readonly List<IEcsUnitVo> redAliveUnitVos = [];
    public readonly List<IEcsUnitVo> blueUnitVos = [];
    public readonly List<IEcsUnitVo> blueAliveUnitVos = [];
    public readonly List<IEcsUnitVo> otherUnitVos = [];
    public readonly List<EcsFightUnitVo> humanUnitVos = [];
    public readonly List<EcsFightUnitVo> workerUnitVos = [];
    public readonly List<EcsFightUnitVo> forgeUnitVos = [];
    public readonly List<EcsFightUnitVo> animalUnitVos = [];
    public readonly List<EcsFightUnitVo> stationUnitVos = [];
    public readonly List<EcsFightUnitVo> armyUnitVos = [];
    public readonly List<EcsBuildUnitVo> buildUnitVos = [];

    private readonly Dictionary<int, IEcsUnitVo> redByKey = [];
    private readonly Dictionary<int, IEcsUnitVo> blueByKey = [];
    private readonly Dictionary<int, IEcsUnitVo> otherByKey = [];
    private readonly Dictionary<int, EcsBuildUnitVo> buildsByBuildKey = [];

    /// <summary>Horses that can still be ridden; one that lies dying does not count.</summary>
    public int HorseNum => animalUnitVos.Count(static unit => unit.ecsUnitDicVo.Id == UnitIds.Horse && unit.IsAlive());

    /// <summary>Townspeople who can still be recruited.</summary>
    public int HumanNum => humanUnitVos.Count(static unit => unit.IsAlive());

    public void AddUnit(IEcsUnitVo ecsUnitVo, Vector3 birthPosition)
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

        var (units, byKey) = ForceOf(ecsUnitVo.GetForceType());
        units.Add(ecsUnitVo);
        if (byKey.TryAdd(ecsUnitVo.GetKey(), ecsUnitVo) && ecsUnitVo is EcsUnitVo record)
            record.IsFiled = true;
    }

    public void RemoveUnit(ForceType forceType, int key)
    {
        var (units, byKey) = ForceOf(forceType);
        if (!byKey.Remove(key, out var removed))
            return;

        // Whoever still aims at the record must see that it is gone.
        removed.Clear();
        if (removed is EcsUnitVo record)
            record.IsFiled = false;

        Drop(units, removed);
        if (removed is EcsFightUnitVo unit)
        {
            UnfileMovingUnit(unit);
        }
        else if (removed is EcsBuildUnitVo build)
        {
            Drop(buildUnitVos, build);
            buildsByBuildKey.Remove(build.buildVo.buildKey);
        }
    }

    /// <summary>Finds one of the player's units for <see cref="ForceType.Red"/>, and an enemy for any other force.</summary>
    public IEcsUnitVo? GetEcsUnitVoByKey(ForceType forceType, int key) =>
        (forceType == ForceType.Red ? redByKey : blueByKey).TryGetValue(key, out var unit) ? unit : null;

    public IEcsUnitVo? GetEcsUnitVoByKey(int key) => GetEcsUnitVoByKey(ForceType.Red, key);

    public EcsBuildUnitVo? GetEcsBuildVoByBuildKey(int buildKey) => buildsByBuildKey.GetValueOrDefault(buildKey);

    public EcsFightUnitVo? GetForgeEcsUnitVoByBuildKey(int buildKey) =>
        forgeUnitVos.Find(carrier => carrier.buildVo?.buildKey == buildKey);

    public void UpdateAliveUnitVos()
    {
        redAliveUnitVos.Clear();
        foreach (var unit in redUnitVos)
        {
            if (unit.IsAlive() && unit.CanAttack())
                redAliveUnitVos.Add(unit);
        }

        blueAliveUnitVos.Clear();
        foreach (var unit in blueUnitVos)
        {
            if (unit.IsAlive())
                blueAliveUnitVos.Add(unit);
        }
    }

    public bool hasRedUnitAlive() => redAliveUnitVos.Count > 0;

    public bool hasBlueUnitAlive() => blueAliveUnitVos.Count > 0;

    public void ResetArmyAIState()
    {
        foreach (var soldier in armyUnitVos)
            soldier.armyAi?.Reset();
    }

    public void Clear()
    {
        System.Collections.IList[] lists =
        [
            redUnitVos, blueUnitVos, otherUnitVos, redAliveUnitVos, blueAliveUnitVos, buildUnitVos,
            humanUnitVos, workerUnitVos, forgeUnitVos, animalUnitVos, stationUnitVos, armyUnitVos,
            redInfantryUnitVos, redArcherUnitVos, redCavalryUnitVos, rallyPointVos1, rallyPointVos2, rallyPointVos3,
        ];

        // The building records outlive the town scene and must not carry its units into the next one.
        foreach (var build in buildUnitVos)
            build.buildVo.ecsUnitVos.Clear();

        foreach (var unit in redUnitVos.Concat(blueUnitVos).Concat(otherUnitVos))
        {
            unit.Clear();
            if (unit is EcsUnitVo record)
                record.IsFiled = false;
        }

        Array.ForEach(lists, list => list.Clear());
        redByKey.Clear();
        blueByKey.Clear();
        otherByKey.Clear();
        buildsByBuildKey.Clear();
    }

    private void FileMovingUnit(EcsFightUnitVo unit)
    {
        KindListOf(unit)?.Add(unit);
        TypeListOf(unit)?.Add(unit);
        unit.buildVo?.ecsUnitVos.Add(unit);
        if (unit.IsRed() && unit.buildVo?.rallyPointVo is { } rallyPoint)
            AddUnitToRallyPoint(rallyPoint.index, unit);
    }

    private void UnfileMovingUnit(EcsFightUnitVo unit)
    {
        Drop(KindListOf(unit), unit);
        Drop(TypeListOf(unit), unit);
        Drop(unit.buildVo?.ecsUnitVos, unit);
        if (unit.armyAi is not null)
        {
            CloseRanksBehind(unit);
            HumanManager.Inst.ArmyRefreshRallyPoint(HumanManager.RegatherDelay);
        }
    }

    private (List<IEcsUnitVo> Units, Dictionary<int, IEcsUnitVo> ByKey) ForceOf(ForceType forceType) => forceType switch
    {
        ForceType.Red => (redUnitVos, redByKey),
        ForceType.Blue => (blueUnitVos, blueByKey),
        _ => (otherUnitVos, otherByKey),
    };

    private List<EcsFightUnitVo>? KindListOf(EcsFightUnitVo unit) => unit switch
    {
        { humanAi: not null } => humanUnitVos,
        { workAi: not null } => workerUnitVos,
        { animalAi: not null } => animalUnitVos,
        { forgeAi: not null } => forgeUnitVos,
        { workStationAi: not null } => stationUnitVos,
        { armyAi: not null } => armyUnitVos,
        _ => null,
    };

    private List<EcsFightUnitVo>? TypeListOf(EcsFightUnitVo unit) => (unit.forceType, unit.ecsUnitDicVo.UnitType) switch
    {
        (ForceType.Red, UnitType.TYPE_1) => redInfantryUnitVos,
        (ForceType.Red, UnitType.TYPE_2) => redArcherUnitVos,
        (ForceType.Red, UnitType.TYPE_3) => redCavalryUnitVos,
        _ => null,
    };

    // Compares addresses only, where List.Remove would make a virtual call on each of thousands of records.
    private static void Drop<T>(List<T>? list, T unit)
        where T : class
    {
        var units = CollectionsMarshal.AsSpan(list);
        for (var i = 0; i < units.Length; i++)
        {
            if (ReferenceEquals(units[i], unit))
            {
                list!.RemoveAt(i);
                return;
            }
        }
    }
}
