namespace GameLogic.Dictionary;

/// <summary>One kind of moving unit. Hit, dodge and critical values are ratings weighed against each other.</summary>
public sealed record EcsUnitDicVo(
    UnitId Id,
    string Name,
    int Model,
    IReadOnlyList<UnitModelBean> Models,
    ForceType ForeType,
    bool IsAttacker,
    float Hp,
    float Attack,
    UnitType UnitType,
    AttackId AttackId,
    float ModelScale,
    EffectPropBean AttackProp,
    IReadOnlyList<EffectPropBean> DefendProps,
    int CriticalRate,
    int CriticalHitRate,
    int UnCriticalRate,
    int HitRate,
    int MissRate,
    int AttackNum,
    float AttackCD,
    float AttRange,
    float Speed,
    IReadOnlyList<GeneralSkillRatio> Skills) : ConfigRecord;
