namespace GameLogic.Dictionary;

/// <summary>A general at one level: troop strength, skills gained and the cost of the next level.</summary>
public sealed record GeneralLevelDicVo(
    int Id,
    int GeneralId,
    int Level,
    float HpAdd,
    float AttAdd,
    int Leader,
    int SpawnCd,
    IReadOnlyList<ItemBean> UpgradeCost,
    IReadOnlyList<GeneralSkillRatio> Skills,
    IReadOnlyList<ItemBean> SkillCosts) : ConfigRecord;
