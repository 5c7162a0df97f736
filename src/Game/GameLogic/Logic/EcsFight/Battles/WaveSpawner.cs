namespace GameLogic.Logic;

/// <summary>Makes the battle's units, and turns the batches that a level releases into enemies at the north event point.</summary>
internal sealed class WaveSpawner(BattleKeys keys, Forces forces, Drops drops, Func<Vector3> eventPoint) : INotice
{
    private const float ColumnGap = 10;
    private const float RowGap = 5;
    private const int DebugBatchSize = 10;

    /// <summary>A debug switch that holds back waves and troops alike.</summary>
    public bool isPauseSpawner { get; set; }

    public IEcsUnitVo? bossUnitVo { get; private set; }

    public EcsFightUnitVo CreateEcsUnitVo(
        ForceType forceType, EcsUnitDicVo ecsUnitDicVo, GeneralVo? generalVo, Vector3 birthPosition)
    {
        var unit = new EcsFightUnitVo
        {
            key = keys.NextUnitKey(),
            forceType = forceType,
            ecsUnitDicVo = ecsUnitDicVo,
            generalVo = generalVo,
        };
        UnitVoManager.Inst.AddUnit(unit, birthPosition, forces);
        EcsManager.Inst.CreatedModel(unit, birthPosition);
        return unit;
    }

    /// <summary>Counts down to the level's first wave, and sends in the waves that are due.</summary>
    /// <returns>Whether the spawners run, which they do unless the debug panel has paused them.</returns>
    public bool AutoSpawnUnit(EcsLevelVo level)
    {
        if (isPauseSpawner)
            return false;

        if (RunsOut(ref level.firstStepTime))
            this.SendNotice(NoticeEvent.ECS_LEVEL_FIRST_STEP);

        if (level.firstStepTime <= 0)
            CheckBlueSpawner(level);
        return true;
    }

    /// <summary>Sends in random units of a force's rows. Whatever the force, they come as enemies.</summary>
    public void AddUnit(ForceType forceType, int num, GeneralVo? generalVo)
    {
        var rows = DicManager.Inst.EcsUnitDicTable.GetEcsUnitDicVosByForceType(forceType);
        if (rows.Count > 0)
            SpawnInBatches(Enumerable.Range(0, num).Select(_ => BattleDice.Pick(rows).Id));
    }

    /// <summary>Sends in units of one row. Whatever the force, they come as enemies.</summary>
    public void AddUnit(ForceType forceType, int num, UnitId unitId) => SpawnInBatches(Enumerable.Repeat(unitId, num));

    public void Clear() => bossUnitVo = null;

    internal static EcsUnitDicVo UnitRow(UnitId id) =>
        DicManager.Inst.EcsUnitDicTable.GetEcsUnitDicVoById(id) ?? throw new InvalidDataException($"Unit {(int)id} has no row.");

    /// <summary>Counts a running countdown down by this frame and tells whether that ended it.</summary>
    /// <summary>Counts a countdown down by the frame, and says whether it ran out in this frame.</summary>
    internal static bool RunsOut(ref float countdown) => countdown > 0 && (countdown -= Clock.Delta) <= 0;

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
                drops.CalculateItemDropRate();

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
            var enemy = CreateEcsUnitVo(ForceType.Blue, row, null, eventPoint() + offset);
            drops.RollLoot(enemy);
            if (row.ForeType == ForceType.BlueBoss)
            {
                bossUnitVo = enemy;
                this.SendNotice(NoticeEvent.ECS_BOSS_APPEAR);
            }
        }
    }

    private void SpawnInBatches(IEnumerable<UnitId> unitIds)
    {
        var queueIndex = 1;
        foreach (var batch in unitIds.Chunk(DebugBatchSize))
            SpawnStepUnit(batch, queueIndex++);
    }
}
