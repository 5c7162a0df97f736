namespace GameLogic.Dictionary;

/// <summary>A scenario: its map, population ceiling and battlefield.</summary>
public sealed record BattleDicVo(
    int Id,
    MapId MapId,
    string Name,
    int MaxPeople,
    IReadOnlyList<int> MapArea,
    IReadOnlyList<int> NorthEventPoint,
    IReadOnlyList<int> SouthEventPoint,
    string ResPath,
    string GraphPath,
    string Desc) : ConfigRecord;
