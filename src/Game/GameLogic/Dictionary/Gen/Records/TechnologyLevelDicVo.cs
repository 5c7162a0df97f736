namespace GameLogic.Dictionary;

/// <summary>What a technology does at one level.</summary>
public sealed record TechnologyLevelDicVo(
    int Id,
    TechnologyId TechnologyId,
    int Level,
    int AddValue,
    int AddValue2,
    string Desc,
    int LimitType,
    int LimitValue) : ConfigRecord;
