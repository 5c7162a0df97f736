namespace GameLogic.Dictionary;

/// <summary>One wave of a level: who comes, in what batches and how strong.</summary>
public sealed record LevelStepDicVo(
    int Id,
    int LevelId,
    int Step,
    int SpawnType,
    float NextTime,
    string DialogHead,
    string DialogId,
    IReadOnlyList<EcsSpawnPercentBean> SpawnConfig,
    int AllNum,
    int OnceNum,
    int DurTime,
    float HpAdd,
    float AttAdd,
    int DropNum,
    IReadOnlyList<EcsDropBean> DropConfig,
    int Exp) : ConfigRecord;
