namespace GameLogic.Dictionary;

/// <summary>The name and description of an equipment suit.</summary>
public sealed record EquipSuitDicVo(SuitId Id, string Name, string Icon, string Desc, int SkillId) : ConfigRecord;
