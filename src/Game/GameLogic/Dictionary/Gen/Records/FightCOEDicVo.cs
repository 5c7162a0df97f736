namespace GameLogic.Dictionary;

/// <summary>One step of a strength scale by army size.</summary>
public sealed record FightCOEDicVo(int Id, int ArmyNum, [JsonKey("COE")] int COE) : ConfigRecord;
