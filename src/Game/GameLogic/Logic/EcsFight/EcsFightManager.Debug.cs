namespace GameLogic.Logic;

/// <summary>The commands behind the debug buttons.</summary>
public sealed partial class EcsFightManager
{
    private const int DebugBatchSize = 10;

    public void EnemyAllDead() => blueUnitVos.ForEach(enemy => enemy.SetHp(0));

    public void SelfAllDead()
    {
        foreach (var unit in redUnitVos.OfType<EcsFightUnitVo>())
            unit.SetHp(0);
    }

    public void SkipToBoss()
    {
        if (ecsLevelVo is not { levelStepDicVos: [.., var bossStep] } level)
            return;

        EnemyAllDead();
        level.curStep = bossStep.Step;
        level.UpdateNewStep();
        CalculateItemDropRate();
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

    private void SpawnInBatches(IEnumerable<UnitId> unitIds)
    {
        var queueIndex = 1;
        foreach (var batch in unitIds.Chunk(DebugBatchSize))
            SpawnStepUnit(batch, queueIndex++);
    }
}
