namespace GameLogic.Dictionary;

/// <summary>A production run or a recruit: what goes in, what comes out and how many seconds it takes.</summary>
public sealed record BuildFormulaDicVo(
    int Id,
    string Name,
    IReadOnlyList<ItemBean> CostList,
    IReadOnlyList<ItemBean> ProduceList,
    EquipReward Equip,
    IReadOnlyList<ItemBean> RecruitCostList,
    UnitId UnitId,
    int ProduceTime) : ConfigRecord;
