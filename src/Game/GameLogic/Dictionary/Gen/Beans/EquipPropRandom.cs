namespace GameLogic.Dictionary;

/// <summary>A property a new piece may roll, with its range and growth by level.</summary>
[Domain("equip")]
public sealed record EquipPropRandom(
    SkillEffectType PropType,
    float Min,
    float Max,
    int LvAddType,
    float LvAddValue) : ConfigRecord;
