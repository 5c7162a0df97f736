/*
 * Checks the resource fields of each battle's map in two passes. The first asks whether the map
 * yields what every gatherer looks for; the second takes each field row by itself and hands it to
 * InspectArea, which lists the points where a field may land and tests them. Areas are read as
 * left, near, right, far.
 */
namespace Varnholt.Dev.Checks.Tables;

/// <summary>
/// Every map has fields for every gatherer, with room for them clear of the first buildings and of the enemy's road.
/// </summary>
internal sealed class FieldsRule : TableRule
{
    // The hall and the plaza with their streets, and the way from the troops' row down to the hall.
    private static readonly int[] TownCentre = [-12, -32, 16, 12];
    private static readonly int[] EnemyRoad = [0, 24, 100, 250];

    protected override void Inspect()
    {
        foreach (BattleDicVo battle in Rows<BattleDicVo>())
        {
            // Rows with Num 0 place nothing and are dropped; an unknown building gives null, which
            // matches no gatherer's field.
            List<BuildResType?> yields = Tables.MapResDicTable.GetMapResDicVosByMapId(battle.MapId)
                .FindAll(row => row.Num > 0).ConvertAll(row => Tables.BuildDicTable.GetOrDefault(row.ResBuildId)?.ResType);
            foreach (var (field, _) in Gatherers.All.Values)
                Require(battle, yields.Contains(field), $"its map has no {field} field");
        }

        foreach (MapResDicVo row in Rows<MapResDicVo>())
        {
            bool isWellFormed = row is { SpawnArea.Count: 4, ExcludeArea.Count: 0 or 4 };
            Require(row, isWellFormed, "an area is four numbers");
            // InspectArea indexes up to area[3], and Require does not stop the method, so a
            // malformed row must be kept out here.
            if (isWellFormed)
                InspectArea(row);
        }
    }

    /// <summary>
    /// All four edges count as inside. An empty area fails the list pattern and so covers nothing,
    /// which is how a row goes without an ExcludeArea.
    /// </summary>
    private static bool Covers(IReadOnlyList<int> area, (int X, int Z) point) =>
        area is [var left, var near, var right, var far] && point.X >= left && point.X <= right
            && point.Z >= near && point.Z <= far;

    private void InspectArea(MapResDicVo row)
    {
        IReadOnlyList<int> area = row.SpawnArea;
        // Right and far edges are left out: 0 to 3 gives 0, 1 and 2. Math.Max keeps a reversed
        // area from making Range throw; it yields no points instead.
        List<(int X, int Z)> points =
        [
            .. from x in Enumerable.Range(area[0], Math.Max(0, area[2] - area[0]))
               from z in Enumerable.Range(area[1], Math.Max(0, area[3] - area[1]))
               where !Covers(row.ExcludeArea, (x, z))
               select (x, z),
        ];
        // Points that share a grid cell count once, so 5 fields need 10 distinct cells.
        int cells = points.DistinctBy(point => (GridCell.IndexOf(point.X), GridCell.IndexOf(point.Z))).Count();
        Require(row, cells >= 2 * row.Num, "the area is too small to leave ways between its fields");
        Require(row, !points.Exists(point => Covers(TownCentre, point)), "a field could land on the hall or the plaza");
        Require(row, !points.Exists(point => Covers(EnemyRoad, point)), "a field could land on the enemy's road");
    }
}
