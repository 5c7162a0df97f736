namespace GameLogic.Dictionary;

/// <summary>A skill with its chance in percent; a negative chance marks a skill fired by hand.</summary>
[Domain("skill")]
public sealed record GeneralSkillRatio(int Ratio, TechnologyId TechnologyId, int Level, float Cd) : ConfigRecord;
