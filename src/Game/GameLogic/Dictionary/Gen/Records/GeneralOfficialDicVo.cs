namespace GameLogic.Dictionary;

/// <summary>A general's rank and the exploit that earns it.</summary>
public sealed record GeneralOfficialDicVo(int Level, int Exploit, string Name, string Color) : ConfigRecord;
