namespace GameLogic.Dictionary;

/// <summary>One step of the technology tree or the talent book: its conditions and its price.</summary>
public sealed record TechnologyUnlockDicVo(
    int Id,
    int Group,
    TechnologyId TechId,
    int TechLv,
    TechnologyId PreTechId,
    int PreTechLv,
    int LevelId,
    int GeneralLv,
    IReadOnlyList<ItemBean> Cost,
    int Natural) : ConfigRecord;
