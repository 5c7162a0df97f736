namespace Varnholt.Harness;

/// <summary>Where the defences of the present map go: rows across each opening in the belt of impassable ground.</summary>
public static class Front
{
    public const int OuterWallZ = 134, InnerWallZ = 130, WoodTowerZ = 126, StoneTowerZ = 118;

    // Walls and towers leave the lane behind a gate open.
    private const int HalfLane = 8;

    // Towers may stand further out than the wall runs.
    private const int Flank = 16;

    private static readonly Vector3 Muster = new(50, 0, 118);

    public static GridCell FlagSite => Mayor.FreeCell(BuildIds.RallyFlag, Muster);

    private static (int Middle, int HalfWidth)[] Openings => FightDataProxy.Inst.BattleVo!.battleDicVo.MapId switch
    {
        MapId.MAP_1 => [(50, 24)],
        MapId.MAP_2 => [(30, 20), (70, 20)],
        _ => [(50, 52)],
    };

    public static GridCell? FreeGateSite(BuildId id, int z) => FirstFree(id, z, Openings.Select(opening => opening.Middle));

    public static GridCell? FreeWallSite(BuildId id, int z) => FirstFree(id, z, Outwards(GridCell.Size, beyond: 0));

    public static GridCell? FreeTowerSite(BuildId id, int z, int spacing) => FirstFree(id, z, Outwards(spacing, Flank));

    /// <summary>From the lanes outwards, by turns to the west and to the east.</summary>
    private static IEnumerable<int> Outwards(int spacing, int beyond) =>
        from step in Enumerable.Range(0, (Openings[0].HalfWidth + beyond - HalfLane) / spacing + 1)
        from side in new[] { -1, 1 }
        from opening in Openings
        select opening.Middle + side * (HalfLane + step * spacing);

    private static GridCell? FirstFree(BuildId id, int z, IEnumerable<int> xs) => xs
        .Select(x => (GridCell?)GridCell.At(new Vector3(x, 0, z)))
        .FirstOrDefault(cell => Mayor.IsFree(id, cell!.Value));
}
