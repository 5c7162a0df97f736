namespace GameLogic.Dictionary;

/// <summary>A search event, which no rule uses.</summary>
public sealed record SearchDicVo(
    int Id,
    int EventType,
    string Name,
    int EventProgress,
    string Desc,
    IReadOnlyList<ItemBean> Reward,
    int Drop,
    IReadOnlyList<ItemID> RandomReward) : ConfigRecord;
