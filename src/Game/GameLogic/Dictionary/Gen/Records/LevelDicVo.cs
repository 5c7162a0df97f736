namespace GameLogic.Dictionary;

/// <summary>One level of a scenario: timings, drops and first-clear rewards.</summary>
public sealed record LevelDicVo(
    int Id,
    int BattleId,
    string Name,
    int LevelId,
    int WarningTime,
    int RewardPoint,
    LevelType LevelType,
    int UnlockId,
    int Hp,
    int MinEquipLvAdd,
    int MaxEquipLvAdd,
    int MaxBuffNum,
    IReadOnlyList<EquipDrop> DropConfig,
    int ChapterId,
    int SceneId,
    IReadOnlyList<ItemBean> Rewards,
    IReadOnlyList<EquipReward> EquipRewards,
    float FirstStepTime,
    string AttHeadIcon,
    LanID AttLanId,
    float DefendStepTime,
    LanID DefLanId,
    LanID UnlockLanId) : ConfigRecord;
