namespace GameLogic.Dictionary;

/// <summary>A town level and the experience that reaches it.</summary>
public sealed record HomeLevelDicVo(int Id, int Level, string Name, int Exp, string Effect) : ConfigRecord;
