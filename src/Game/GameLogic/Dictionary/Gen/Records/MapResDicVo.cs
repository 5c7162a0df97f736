namespace GameLogic.Dictionary;

/// <summary>Resource fields scattered over a new town; areas are x0, z0, x1, z1 in world units.</summary>
public sealed record MapResDicVo(
    int Id,
    [JsonKey("MapId")] MapId MapId,
    BuildId ResBuildId,
    int Num,
    [JsonKey("SpawnArea")] IReadOnlyList<int> SpawnArea,
    IReadOnlyList<int> ExcludeArea) : ConfigRecord;
