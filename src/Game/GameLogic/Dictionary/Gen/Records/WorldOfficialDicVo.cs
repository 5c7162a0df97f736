namespace GameLogic.Dictionary;

/// <summary>The player's title and the honour that earns it.</summary>
public sealed record WorldOfficialDicVo(int Level, int Honor, string Name) : ConfigRecord;
