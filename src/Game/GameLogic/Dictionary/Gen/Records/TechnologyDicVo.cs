namespace GameLogic.Dictionary;

/// <summary>A technology, talent, card or skill, apart from its levels.</summary>
public sealed record TechnologyDicVo(
    TechnologyId Id,
    string Name,
    TechnologyType TechType,
    int MaxLv,
    bool NeedUnlock,
    int ChooseGroup,
    int EffectTarget,
    SkillEffectType EffectType,
    int AddType,
    string Icon) : ConfigRecord;
