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

    // What attackers read of their targets, apart from the scattered records.
    private readonly UnitTable table = new();

    // Each force's table rows, in the order of its list; -1 for a unit without one.
    private readonly List<int> redRows = [];
    private readonly List<int> blueRows = [];
    private readonly List<int> otherRows = [];

    /// <summary>All the player's units, the dying included, and the player's buildings.</summary>
    public Roster<IEcsUnitVo> RedUnits => new(redUnitVos);

    public Roster<EcsFightUnitVo> RedInfantry => new(redInfantryUnitVos);

    public Roster<EcsFightUnitVo> RedArchers => new(redArcherUnitVos);

    public Roster<EcsFightUnitVo> RedCavalry => new(redCavalryUnitVos);

    /// <summary>The player's units that are alive and can attack, as of the last count.</summary>
    public Roster<IEcsUnitVo> RedAlive => new(redAliveUnitVos);

    public Roster<IEcsUnitVo> BlueUnits => new(blueUnitVos);

    /// <summary>The enemies that are alive, as of the last count.</summary>
    public Roster<IEcsUnitVo> BlueAlive => new(blueAliveUnitVos);

    /// <summary>The records of neither force.</summary>
    public Roster<IEcsUnitVo> OtherUnits => new(otherUnitVos);

    public Roster<EcsFightUnitVo> Humans => new(humanUnitVos);

    public Roster<EcsFightUnitVo> Workers => new(workerUnitVos);

    /// <summary>The forges' carriers.</summary>
    public Roster<EcsFightUnitVo> Carriers => new(forgeUnitVos);

    public Roster<EcsFightUnitVo> Animals => new(animalUnitVos);

    /// <summary>The trade station's workers.</summary>
    public Roster<EcsFightUnitVo> StationWorkers => new(stationUnitVos);

    public Roster<EcsFightUnitVo> Soldiers => new(armyUnitVos);

    public Roster<EcsBuildUnitVo> Buildings => new(buildUnitVos);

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

    /// <summary>The table rows of a force's list of units, one for one; empty for a list that is not a force's.</summary>
    internal ListRows RowsOf(Roster<IEcsUnitVo> units) => RowsOf(units.AsSpan());

    public EcsBuildUnitVo? GetEcsBuildVoByBuildKey(int buildKey) => buildsByBuildKey.GetValueOrDefault(buildKey);

    public EcsFightUnitVo? GetForgeEcsUnitVoByBuildKey(int buildKey) =>
        forgeUnitVos.Find(carrier => carrier.buildVo?.buildKey == buildKey);

    public void UpdateAliveUnitVos()
    {
        CountAlive(redUnitVos, redAliveUnitVos, mustBeTargetable: true);
        CountAlive(blueUnitVos, blueAliveUnitVos, mustBeTargetable: false);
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

    // A moving unit can always be attacked, so its row's hit points decide.
    private void CountAlive(List<IEcsUnitVo> units, List<IEcsUnitVo> alive, bool mustBeTargetable)
    {
        var records = CollectionsMarshal.AsSpan(units);
        var rows = RowsOf(records);
        alive.Clear();
        for (var i = 0; i < records.Length; i++)
        {
            if (rows.Has(i) ? rows[i].Hp > 0 : records[i].IsAlive() && (!mustBeTargetable || records[i].CanAttack()))
                alive.Add(records[i]);
        }
    }

    private ListRows RowsOf(ReadOnlySpan<IEcsUnitVo> units)
    {
        var rows = units == CollectionsMarshal.AsSpan(redUnitVos) ? redRows
            : units == CollectionsMarshal.AsSpan(blueUnitVos) ? blueRows
            : null;
        return new ListRows(CollectionsMarshal.AsSpan(rows), table);
    }

    private static void Unfile(IEcsUnitVo unit)
    {
        if (unit is not EcsUnitVo record)
            return;

        record.IsFiled = false;
        (record as EcsFightUnitVo)?.LeaveTable();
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

    private (List<IEcsUnitVo> Units, Dictionary<int, IEcsUnitVo> ByKey, List<int> Rows) ForceOf(ForceType forceType) =>
        forceType switch
        {
            ForceType.Red => (redUnitVos, redByKey, redRows),
            ForceType.Blue => (blueUnitVos, blueByKey, blueRows),
            _ => (otherUnitVos, otherByKey, otherRows),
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
