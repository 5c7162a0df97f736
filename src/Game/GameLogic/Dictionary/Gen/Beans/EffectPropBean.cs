namespace GameLogic.Dictionary;

/// <summary>A stat or an element with its value.</summary>
[Domain("fight")]
public sealed record EffectPropBean(SkillEffectType PropType, int PropValue) : ConfigRecord;
