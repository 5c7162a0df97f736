using Varnholt.Engine.Navigation;

namespace GameLogic.Logic;

/// <summary>
/// The record of everything that walks. What it is follows from which behaviour, general or building it links to.
/// </summary>
public sealed partial class EcsFightUnitVo : EcsUnitVo, IEcsUnitVo
{
    private const float SearchInterval = 3;

    // What the passes of every frame read comes first, so that it shares the record's first cache lines with the hit points:
    // in a large battle the records do not fit the cache, and each line more is a wait more, once a pass, for every unit.
    public EcsUnitSeeker? unitSeeker { get; set; }
    public BuildVo? buildVo { get; set; }
    public GeneralVo? generalVo { get; set; }
    public HumanAI? humanAi { get; set; }
    public WorkAI? workAi { get; set; }
    public WorkStationAI? workStationAi { get; set; }
    public ForgeAI? forgeAi { get; set; }
    public AnimalAI? animalAi { get; set; }
    public ArmyAI? armyAi { get; set; }
    // The flags that every pass asks about are kept in the table row while the unit is filed, and otherwise in the record's
    // last cache line.
    public bool isMove
    {
        get => rows is { } units ? units[row].Moving : field;
        set
        {
            if (rows is { } units)
                units[row].Moving = value;
            else
                field = value;
        }
    }

    public required EcsUnitDicVo ecsUnitDicVo { get; set; }

    public int exp { get; set; }
    public ItemVo? rewardVo { get; set; }
    public EquipDicVo? rewardEquipDicVo { get; set; }

    public Vector3 targetBuildHitPosition { get; set; }
    public Action<bool>? searchPathCompleteCall { get; set; }

    public List<EcsBufferVo> ecsBufferVos { get; } = [];

    public bool isSleep
    {
        get => rows is { } units ? units[row].Asleep : field;
        set
        {
            if (rows is { } units)
                units[row].Asleep = value;
            else
                field = value;
        }
    }

    public bool isFrozen
    {
        get => rows is { } units ? units[row].Frozen : field;
        set
        {
            if (rows is { } units)
                units[row].Frozen = value;
            else
                field = value;
        }
    }

    public UnitState UnitState { get; set; }

    private Action<bool>? onPathComplete;

    public CrowdAgent? orcaAgent => unitSeeker?.rvoController;

    public bool IsGeneral => generalVo is not null;

    public bool IsInfantry => ecsUnitDicVo.UnitType == UnitTypes.Infantry;

    public bool IsArcher => ecsUnitDicVo.UnitType == UnitTypes.Archer;

    public bool IsCavalry => ecsUnitDicVo.UnitType == UnitTypes.Cavalry;

    public bool IsMagician => ecsUnitDicVo.UnitType == UnitTypes.Magician;

    public bool IsTouShiChe => ecsUnitDicVo.UnitType == UnitTypes.Catapult;

    public bool IsChongChe => ecsUnitDicVo.UnitType == UnitTypes.Ram;

    public GeneralVo? GetGeneralVo() => generalVo;

    public bool IsBuild() => false;

    public bool IsMoveUnit() => true;

    public bool CanAttack() => true;

    public bool IsFightUnit() => rows is { } units ? units[row].Fighter : HasNoTownBehaviour();

    public bool IsReadyAttack() => attackCd < 0 && !isSleep && !isFrozen;

    /// <summary>False for a soldier who has been ordered to hold his rally point.</summary>
    public bool CanLanchAttack() => buildVo?.rallyPointVo is not { HasSet: true, defendOrder: DefendOrder.DEFEND };

    public Vector3 GetPosition() => position;

    public Vector3 GetTargetPosition()
    {
        if (TargetRowInTable() is { } units)
            return units[targetRow].Position;

        return targetUnitVo switch
        {
            EcsFightUnitVo unit => unit.GetPosition(),
            null => Vector3.Zero,
            _ => targetBuildHitPosition,
        };
    }

    public void SetTargetVo(IEcsUnitVo? ecsUnitVo)
    {
        targetUnitVo = ecsUnitVo;
        targetRow = ecsUnitVo is EcsFightUnitVo unit ? unit.row : -1;
        if (ecsUnitVo is EcsBuildUnitVo building)
        {
            var town = TownManager.Inst;
            var cell = town.GetNearestBuildGrid(building.buildVo, GetPosition());
            targetBuildHitPosition = cell is null ? building.buildPosition : town.GetCenterPositionByGridIndex(cell);
        }
    }

    public bool InAttackRange()
    {
        if (TargetRowInTable() is not { } units)
            return targetUnitVo is not null && targetUnitVo.IsAlive() && IsWithin(GetPosition(), GetTargetPosition(), AttackRange);

        ref var target = ref units[targetRow];
        return target.Hp > 0 && IsWithin(GetPosition(), target.Position, AttackRange);
    }

    public bool HasLivingTarget() =>
        TargetRowInTable() is { } units ? units[targetRow].Hp > 0 : targetUnitVo?.IsAlive() == true;

    public bool NeedResearchTarget() => searchCd < 0;

    public void ResetSearchCd() => searchCd = SearchInterval;

    public void AddBuffer(EcsBufferVo ecsBufferVo) => ecsBufferVos.Add(ecsBufferVo);

    public override void Clear()
    {
        base.Clear();
        unitSeeker?.Destroy();
        unitSeeker = null;

        // A chain of fallen units, each holding its last target, would never be collected.
        targetUnitVo = null;
        targetRow = -1;
    }

    /// <summary>Takes a row of the table, which from now on holds the record's place, hit points and flags.</summary>
    internal int EnterTable(UnitTable units)
    {
        row = units.Take(this);
        (table, rows) = (units, units.Rows);
        return row;
    }

    /// <summary>The table has grown into new rows.</summary>
    internal void MoveTo(UnitRow[] grown) => rows = grown;

    /// <summary>Gives the row back, and the record holds its place, hit points and flags again.</summary>
    internal void LeaveTable()
    {
        if (table is not { } units)
            return;

        var last = units[row];
        units.Release(row);
        (table, rows, row) = (null, null, -1);
        (hp, position, isMove, isSleep, isFrozen) = (last.Hp, last.Position, last.Moving, last.Asleep, last.Frozen);
    }

    private bool HasNoTownBehaviour() =>
        humanAi is null && workAi is null && workStationAi is null && forgeAi is null && animalAi is null;

    /// <summary>
    /// The table, while the target's row in it is still the target's: one that left its force may have passed its row
    /// on, and is then read from its record.
    /// </summary>
    private UnitRow[]? TargetRowInTable() =>
        targetRow >= 0 && rows is { } units && ReferenceEquals(units[targetRow].Owner, targetUnitVo) ? units : null;
}
