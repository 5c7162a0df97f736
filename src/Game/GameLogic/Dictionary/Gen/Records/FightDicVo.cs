namespace GameLogic.Dictionary;

/// <summary>A spawn schedule by level number, which the battle does not use.</summary>
public sealed record FightDicVo(
    int Id,
    int Level,
    int SpawnNum,
    int SpawnTime,
    string SpawnConfig,
    int BossSpawnTime,
    string BossSpawnConfig) : ConfigRecord;
