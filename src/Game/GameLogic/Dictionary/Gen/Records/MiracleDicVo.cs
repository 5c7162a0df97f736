namespace GameLogic.Dictionary;

/// <summary>A wonder, paid for day by day until its progress is reached.</summary>
public sealed record MiracleDicVo(
    int Id,
    BuildId BuildId,
    string Name,
    int Progress,
    int MaxLevel,
    IReadOnlyList<ItemBean> Cost,
    int UnlockHonor,
    int UnlockAreaId,
    string Icon) : ConfigRecord;
