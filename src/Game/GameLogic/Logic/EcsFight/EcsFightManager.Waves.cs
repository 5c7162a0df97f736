namespace GameLogic.Logic;

/// <summary>Turns the batches that a level releases into enemies at the north event point.</summary>
public sealed partial class EcsFightManager
{
    private const float ColumnGap = 10;
    private const float RowGap = 5;

    /// <summary>A debug switch that holds back waves and troops alike.</summary>
    public bool isPauseSpawner;
    public IEcsUnitVo? bossUnitVo;

    public EcsFightUnitVo CreateEcsUnitVo(
        ForceType forceType, EcsUnitDicVo ecsUnitDicVo, GeneralVo? generalVo, Vector3 birthPosition)
    {
        var unit = new EcsFightUnitVo
        {
            key = unitKey++,
            forceType = forceType,
            ecsUnitDicVo = ecsUnitDicVo,
            generalVo = generalVo,
        };
        UnitVoManager.Inst.AddUnit(unit, birthPosition);
        EcsManager.Inst.CreatedModel(unit, birthPosition);
        return unit;
    }

    private static EcsUnitDicVo UnitRow(UnitId id) =>
        DicManager.Inst.EcsUnitDicTable.GetEcsUnitDicVoById(id) ?? throw new InvalidDataException($"Unit {(int)id} has no row.");

    private void AutoSpawnUnit(EcsLevelVo level)
    {
        if (isPauseSpawner)
            return;

        if (RunsOut(ref level.firstStepTime))
            this.SendNotice(NoticeEvent.ECS_LEVEL_FIRST_STEP);

        if (level.firstStepTime <= 0)
            CheckBlueSpawner(level);

        if (RunsOut(ref level.defendStepTime))
        {
            redAutoSpawner = true;
            this.SendNotice(NoticeEvent.ECS_FIRST_DEFEND_STEP);
        }

        if (redAutoSpawner)
            SpawnTroops();
    }

    /// <summary>Counts a running countdown down by this frame and tells whether that ended it.</summary>
    private static bool RunsOut(ref float countdown) => countdown > 0 && (countdown -= Clock.Delta) <= 0;

    private void CheckBlueSpawner(EcsLevelVo level)
    {
        var queueIndex = 0;
        bool goOn;
        do
        {
            level.DoUpdate(Clock.Delta);
            var released = level.spawnNum > 0;
            if (released)
                SpawnStepUnit(level.UnitSpawn(), queueIndex++);

            var isNewStep = level.CheckNewStep();
            if (isNewStep)
                CalculateItemDropRate();

            goOn = isNewStep || (released && level.levelStepDicVo is { DurTime: 0 });
        }
        while (goOn);
    }

    /// <summary>
    /// Stands a batch in one row, centred on the event point; each further batch of a frame stands a row behind.
    /// </summary>
    private void SpawnStepUnit(IReadOnlyList<UnitId> unitIds, int queueIndex)
    {
        for (var i = 0; i < unitIds.Count; i++)
        {
            var row = UnitRow(unitIds[i]);
            var offset = new Vector3(ColumnGap * (i - (unitIds.Count - 1) / 2f), 0, RowGap * queueIndex);
            var enemy = CreateEcsUnitVo(ForceType.Blue, row, null, northEventPoint + offset);
            RollLoot(enemy);
            if (row.ForeType == ForceType.BlueBoss)
            {
                bossUnitVo = enemy;
                this.SendNotice(NoticeEvent.ECS_BOSS_APPEAR);
            }
        }
    }
}
