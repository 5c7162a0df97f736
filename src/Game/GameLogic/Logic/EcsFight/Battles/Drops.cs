namespace GameLogic.Logic;

/// <summary>
/// The level's drop tables, the loot that enemies carry and the boxes they leave. The level is read when a table is
/// worked out, since a new one starts with each level.
/// </summary>
internal sealed class Drops(Func<EcsLevelVo?> level, BattleKeys keys, BattleQueues queues)
{
    private readonly List<EcsBoxVo> ecsBoxVos = [];
    private readonly List<int> equipDropRateList = [];
    private readonly List<EquipDrop> equipDropConfigList = [];
    private readonly List<int> itemDropList = [];
    private readonly List<TechnologyId> unlockBuffTechnologyIds = [];

    private int totalEquipWeight;

    public float equipDropRate { get; private set; }

    public IReadOnlyList<EcsDropBean>? dropBeans { get; private set; }

    public int totalItemWeight { get; private set; }

    public float buffDropRate { get; private set; }

    public int buffDropNum { get; private set; }

    public int addDropNum { get; private set; }

    public void CalculateEquipDropRate()
    {
        var rate = DropTalent.ValueOf(TechIds.EquipDropRate) * 0.01f;
        equipDropRate = rate + rate * DropTalent.ValueOf(TechIds.EquipDropBonus) * 0.01f;
        CalculateLevelDropData(
            level()?.levelDicVo.DropConfig ?? [], equipDropRateList, equipDropConfigList, out totalEquipWeight);
    }

    /// <summary>Fills an equipment table: the drops that the player can get, and the running totals of their weights.</summary>
    public void CalculateLevelDropData(
        IEnumerable<EquipDrop> equipDrops,
        List<int> equipDropRateList,
        List<EquipDrop> equipDropConfigList,
        out int totalEquipWeight)
    {
        var table = EquipDropWeights.Of(equipDrops).ToList();
        totalEquipWeight = BattleDice.Accumulate(table.Select(row => (int)row.Weight), equipDropRateList);
        equipDropConfigList.Clear();
        equipDropConfigList.AddRange(table.Select(row => row.Drop));
    }

    public void CalculateBuffDropRate()
    {
        buffDropRate = DropTalent.ValueOf(TechIds.BuffDropRate) * 0.001f;
        unlockBuffTechnologyIds.Clear();
        unlockBuffTechnologyIds.AddRange(
            DropTalent.Buffs.Where(id => TechnologyDataProxy.Inst.GetUnlockTechnologyVo(id, 1) is not null));
    }

    public void CalculateItemDropRate()
    {
        dropBeans = level()?.StepDropConfig;
        totalItemWeight = BattleDice.Accumulate(dropBeans?.Select(drop => drop.Weight) ?? [], itemDropList);
    }

    internal static EquipDicVo? EquipRow(int id) => DicManager.Inst.EquipDicTable.GetEquipDicVoByEquipId(id);

    public void InitDrops()
    {
        buffDropNum = 0;
        addDropNum = DropTalent.ValueOf(TechIds.BuffDropCount);
        CalculateEquipDropRate();
        CalculateBuffDropRate();
        CalculateItemDropRate();
    }

    public void RollLoot(EcsFightUnitVo enemy)
    {
        if (dropBeans is not null
            && BattleDice.Weighted(itemDropList, totalItemWeight) is >= 0 and var item
            && dropBeans[item].Id != 0)
            enemy.rewardVo = new ItemVo((ItemID)dropBeans[item].Id, dropBeans[item].Num);

        if (Dice.Range(0f, 100f) < equipDropRate
            && BattleDice.Weighted(equipDropRateList, totalEquipWeight) is >= 0 and var equip)
            enemy.rewardEquipDicVo = EquipRow(equipDropConfigList[equip].Id);
    }

    /// <summary>The boxes lying on the field, oldest first.</summary>
    public IReadOnlyList<EcsBoxVo> Boxes => ecsBoxVos;

    public void LayBoxes(EcsFightUnitVo enemy)
    {
        if (enemy.rewardVo is { } item)
            Lay(new EcsBoxItemVo { rewardItemVo = item }, enemy);

        if (enemy.rewardEquipDicVo is { } equip)
            Lay(new EcsBoxEquipVo { rewardEquipDicVo = equip }, enemy);

        if (unlockBuffTechnologyIds.Count > 0
            && buffDropNum < level()?.levelDicVo.MaxBuffNum + addDropNum
            && BattleDice.Chance(buffDropRate))
        {
            buffDropNum++;
            Lay(new EcsBoxBuffVo { technologyId = BattleDice.Pick(unlockBuffTechnologyIds) }, enemy);
        }
    }

    /// <summary>Puts a box on the field as it is, with no model queued for it.</summary>
    internal void Place(EcsBoxVo box) => ecsBoxVos.Add(box);

    /// <summary>The box goes from the field, and its model with it.</summary>
    internal void TakeUp(EcsBoxVo box)
    {
        queues.BoxRemovals.Add(box);
        ecsBoxVos.Remove(box);
    }

    private void Lay(EcsBoxVo box, EcsFightUnitVo enemy)
    {
        box.key = keys.NextBoxKey();
        box.position = enemy.GetPosition();
        Place(box);

        var (model, tint) = box.Look;
        queues.BoxBirths.Add(new EcsBirthBoxVo(box.key, model, box.position, tint));
    }

    /// <summary>The boxes still lying go when the level ends.</summary>
    public void TakeAwayBoxes()
    {
        foreach (var box in ecsBoxVos)
            queues.BoxRemovals.Add(box);

        ecsBoxVos.Clear();
    }

    public void ClearDrops()
    {
        dropBeans = null;
        ecsBoxVos.Clear();
        queues.BoxRemovals.Clear();
        itemDropList.Clear();
        equipDropRateList.Clear();
        equipDropConfigList.Clear();
        unlockBuffTechnologyIds.Clear();
    }
}
