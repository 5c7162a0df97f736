namespace GameLogic.Dictionary;

/// <summary>One game constant, stored as text.</summary>
public sealed record ConfigDicVo(ConfigId Id, string Content) : ConfigRecord;
