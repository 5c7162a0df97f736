namespace GameLogic.Dictionary;

/// <summary>The experience a level asks for before its next card choice.</summary>
public sealed record TechnologyExpDicVo(int Id, int LevelId, int Level, int Exp) : ConfigRecord;
