/*
 * Decides what an enemy may drop and turns its loot into boxes on the field. StartLevel sets
 * ecsLevelVo and then calls InitDrops, which builds the weighted tables; the item table is rebuilt
 * whenever the step changes. RollLoot puts loot on an enemy as it spawns, and LayBoxes later lays
 * it out and rolls for a buff box. Each table is a list of running weight totals beside a list of
 * rows, so an index drawn from one must fit the other.
 */
namespace GameLogic.Logic;

/// <summary>The level's drop tables, the loot that enemies carry and the boxes they leave.</summary>
public sealed partial class EcsFightManager
{
    public bool hasRewardBox;
    public readonly List<EcsBoxVo> ecsBoxVos = [];

    public float equipDropRate;
    public int totalEquipWeight;
    public readonly List<int> equipDropRateList = [];
    public readonly List<EquipDrop> equipDropConfigList = [];

    public IReadOnlyList<EcsDropBean>? dropBeans;
    public int totalItemWeight;
    public readonly List<int> itemDropList = [];

    public float buffDropRate;
    public int buffDropNum;
    public int addDropNum;
    public readonly List<TechnologyId> unlockBuffTechnologyIds = [];

    public void CalculateEquipDropRate()
    {
        var rate = DropTalent.ValueOf(TechIds.EquipDropRate) * 0.01f;
        // The bonus is a percentage of the rate itself: talents of 500 and 20 give 5 + 5 * 20 *
        // 0.01 = 6, which RollLoot compares with a roll from 0 to 100.
        equipDropRate = rate + rate * DropTalent.ValueOf(TechIds.EquipDropBonus) * 0.01f;
        CalculateLevelDropData(
            ecsLevelVo?.levelDicVo.DropConfig ?? [], equipDropRateList, equipDropConfigList, out totalEquipWeight);
    }

    /// <summary>Fills an equipment table: the drops that the player can get, and the running totals of their weights.</summary>
    public void CalculateLevelDropData(
        IEnumerable<EquipDrop> equipDrops,
        List<int> equipDropRateList,
        List<EquipDrop> equipDropConfigList,
        out int totalEquipWeight)
    {
        // The parameters hide the fields of the same names, so a caller can fill lists of its own.
        // ToList fixes the rows, because both lists are built from them and must keep the same
        // order.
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

    /// <summary>
    /// Must run again after each step change, or new enemies would roll on the old step's items.
    /// Without a level the table is empty and RollLoot gives no item.
    /// </summary>
    public void CalculateItemDropRate()
    {
        dropBeans = ecsLevelVo?.StepDropConfig;
        totalItemWeight = BattleDice.Accumulate(dropBeans?.Select(drop => drop.Weight) ?? [], itemDropList);
    }

    private static EquipDicVo? EquipRow(int id) => DicManager.Inst.EquipDicTable.GetEquipDicVoByEquipId(id);

    private void InitDrops()
    {
        buffDropNum = 0;
        addDropNum = DropTalent.ValueOf(TechIds.BuffDropCount);
        CalculateEquipDropRate();
        CalculateBuffDropRate();
        CalculateItemDropRate();
    }

    /// <summary>
    /// The two rolls are independent, so one enemy can carry an item and a piece of equipment.
    /// </summary>
    private void RollLoot(EcsFightUnitVo enemy)
    {
        // A row with Id 0 takes up weight but gives nothing, which makes "no item" a possible
        // result.
        if (dropBeans is not null
            && BattleDice.Weighted(itemDropList, totalItemWeight) is >= 0 and var item
            && dropBeans[item].Id != 0)
            enemy.rewardVo = new ItemVo((ItemID)dropBeans[item].Id, dropBeans[item].Num);

        if (Dice.Range(0f, 100f) < equipDropRate
            && BattleDice.Weighted(equipDropRateList, totalEquipWeight) is >= 0 and var equip)
            enemy.rewardEquipDicVo = EquipRow(equipDropConfigList[equip].Id);
    }

    private void LayBoxes(EcsFightUnitVo enemy)
    {
        if (enemy.rewardVo is { } item)
            Lay(new EcsBoxItemVo { rewardItemVo = item }, enemy);

        if (enemy.rewardEquipDicVo is { } equip)
            Lay(new EcsBoxEquipVo { rewardEquipDicVo = equip }, enemy);

        // Without a level the comparison with null is false, so no buff box is laid. With
        // MaxBuffNum 3 and addDropNum 2, the fifth box is the last of the level.
        if (unlockBuffTechnologyIds.Count > 0
            && buffDropNum < ecsLevelVo?.levelDicVo.MaxBuffNum + addDropNum
            && BattleDice.Chance(buffDropRate))
        {
            buffDropNum++;
            Lay(new EcsBoxBuffVo { technologyId = BattleDice.Pick(unlockBuffTechnologyIds) }, enemy);
        }
    }

    /// <summary>
    /// The box and its birth record share one key, position and turn in the sequence, which ties
    /// the model to the box.
    /// </summary>
    private void Lay(EcsBoxVo box, EcsFightUnitVo enemy)
    {
        box.key = boxKey++;
        box.position = enemy.GetPosition();
        ecsBoxVos.Add(box);

        var (model, tint) = box.Look;
        waitBirthBoxVos.Add(new EcsBirthBoxVo(box.key, model, box.position, tint));
    }

    private void ClearDrops()
    {
        ClearLoot();
        dropBeans = null;
        ecsBoxVos.Clear();
        waitDestoryBoxVos.Clear();
        itemDropList.Clear();
        equipDropRateList.Clear();
        equipDropConfigList.Clear();
        unlockBuffTechnologyIds.Clear();
    }
}
