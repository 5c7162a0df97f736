namespace GameLogic.Dictionary;

/// <summary>One achievement; rank achievements make up the record list.</summary>
public sealed record AchievementDicVo(
    AchievementId Id,
    string Name,
    bool IsRank,
    string Desc,
    string RankDesc) : ConfigRecord;
