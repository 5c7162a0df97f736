namespace GameLogic.Dictionary;

/// <summary>One kind of equipment and the dice that shape a new piece of it.</summary>
public sealed record EquipDicVo(
    int Id,
    EquipType EquipType,
    [JsonKey("SuitId")] SuitId SuitId,
    string Name,
    int Quality,
    int Price,
    UnitType UnitType,
    IReadOnlyList<WeaponPropRatio> WeaponPropRatios,
    IReadOnlyList<EquipPropRandom> PropRandoms,
    int PropNum,
    IReadOnlyList<ItemBean> CostHole,
    IReadOnlyList<DropHoleRatio> DropHoleNum,
    int MaxHoleNum,
    string Icon,
    string Desc,
    [JsonKey("SkillsId")] int SkillsId,
    int Command,
    int Force,
    int Intelligence,
    int Random,
    ItemBean ExchangeItem,
    IReadOnlyList<ItemBean> UpgradeCost,
    IReadOnlyList<ItemBean> UpgradeCostAdd) : ConfigRecord;
