namespace GameLogic.Dictionary;

/// <summary>A chapter of the campaign map and the yields of its four expedition lengths.</summary>
public sealed record ChapterDicVo(
    int Id,
    string Name,
    int GeneralLevel,
    int HookLevelId,
    IReadOnlyList<HookReward> HookItemRewards1,
    IReadOnlyList<HookReward> HookItemRewards2,
    IReadOnlyList<HookReward> HookItemRewards3,
    IReadOnlyList<HookReward> HookItemRewards4,
    IReadOnlyList<int> HookEquipRewards,
    float HookEquipRewardAdd1,
    float HookEquipRewardAdd2,
    float HookEquipRewardAdd3,
    float HookEquipRewardAdd4) : ConfigRecord;
