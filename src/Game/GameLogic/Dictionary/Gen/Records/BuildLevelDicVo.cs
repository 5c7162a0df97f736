namespace GameLogic.Dictionary;

/// <summary>Cost, formulas and combat values of a building at one level.</summary>
public sealed record BuildLevelDicVo(
    int Id,
    BuildId BuildId,
    int Level,
    IReadOnlyList<ItemBean> CostList,
    IReadOnlyList<ItemBean> CostAddList,
    IReadOnlyList<int> ProduceFormulas,
    AttackId AttackId,
    float Attack,
    float Hp,
    int AttackNum,
    float AttackCD,
    float AttRange,
    float Speed) : ConfigRecord;
