using System.Runtime.InteropServices;

namespace GameLogic.Logic;

/// <summary>The registry of every unit record of town and battle, filed by force and by kind in order of arrival.</summary>
public sealed partial class UnitVoManager : Singleton<UnitVoManager>
{
    private readonly List<IEcsUnitVo> redUnitVos = [];
    private readonly List<EcsFightUnitVo> redInfantryUnitVos = [];
    private readonly List<EcsFightUnitVo> redArcherUnitVos = [];
    private readonly List<EcsFightUnitVo> redCavalryUnitVos = [];
    private readonly List<IEcsUnitVo> redAliveUnitVos = [];
    private readonly List<IEcsUnitVo> blueUnitVos = [];
    private readonly List<IEcsUnitVo> blueAliveUnitVos = [];
    private readonly List<IEcsUnitVo> otherUnitVos = [];
    private readonly List<EcsFightUnitVo> humanUnitVos = [];
    private readonly List<EcsFightUnitVo> workerUnitVos = [];
    private readonly List<EcsFightUnitVo> forgeUnitVos = [];
    private readonly List<EcsFightUnitVo> animalUnitVos = [];
    private readonly List<EcsFightUnitVo> stationUnitVos = [];
    private readonly List<EcsFightUnitVo> armyUnitVos = [];
    private readonly List<EcsBuildUnitVo> buildUnitVos = [];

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

        var (units, byKey, rows) = ForceOf(ecsUnitVo.GetForceType());
        units.Add(ecsUnitVo);
        rows.Add(-1);
        if (!byKey.TryAdd(ecsUnitVo.GetKey(), ecsUnitVo) || ecsUnitVo is not EcsUnitVo record)
            return;

        record.IsFiled = true;
        if (record is EcsFightUnitVo walker)
            rows[^1] = walker.EnterTable(table);
    }

    public void RemoveUnit(ForceType forceType, int key)
    {
        var (units, byKey, rows) = ForceOf(forceType);
        if (!byKey.Remove(key, out var removed))
            return;

        // Whoever still aims at the record must see that it is gone.
        removed.Clear();
        Unfile(removed);

        if (IndexOf(units, removed) is var at and >= 0)
        {
            units.RemoveAt(at);
            rows.RemoveAt(at);
        }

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
        CountAlive(RedUnits, redAliveUnitVos, mustBeTargetable: true);
        CountAlive(BlueUnits, blueAliveUnitVos, mustBeTargetable: false);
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
            Unfile(unit);
        }

        Array.ForEach(lists, list => list.Clear());
        table.Clear();
        redRows.Clear();
        blueRows.Clear();
        otherRows.Clear();
        redByKey.Clear();
        blueByKey.Clear();
        otherByKey.Clear();
        buildsByBuildKey.Clear();
    }

    private (List<IEcsUnitVo> Units, Dictionary<int, IEcsUnitVo> ByKey, List<int> Rows) ForceOf(ForceType forceType) =>
        forceType switch
        {
            ForceType.Red => (redUnitVos, redByKey, redRows),
            ForceType.Blue => (blueUnitVos, blueByKey, blueRows),
            _ => (otherUnitVos, otherByKey, otherRows),
        };

    private static void Drop<T>(List<T>? list, T unit)
        where T : class
    {
        if (IndexOf(list, unit) is var at and >= 0)
            list!.RemoveAt(at);
    }

    // Compares addresses only, where List.IndexOf would make a virtual call on each of thousands of records.
    private static int IndexOf<T>(List<T>? list, T unit)
        where T : class
    {
        var units = CollectionsMarshal.AsSpan(list);
        for (var i = 0; i < units.Length; i++)
        {
            if (ReferenceEquals(units[i], unit))
                return i;
        }

        return -1;
    }
}
