/*
 * Loads the navigation grid of each battle and tests on it the places where units and fields
 * appear. PlacesOf gathers these as named rectangles of left, near, right, far, some fixed and
 * some read from the tables, with the enemy's row as wide as WidestBatch demands. InspectGround
 * then asks of each rectangle whether the map area encloses it and whether all its whole-numbered
 * points are open.
 */
using Varnholt.Engine.Assets;
using Varnholt.Engine.Navigation;

namespace Varnholt.Dev.Checks.Tables;

/// <summary>Wherever the game puts a unit or a field, there is walkable ground within the map.</summary>
internal sealed class MapsRule : TableRule
{
    private const int BatchSpacing = 10;
    private const int TroopRow = 120;

    protected override void Inspect()
    {
        foreach (BattleDicVo battle in Rows<BattleDicVo>())
        {
            bool isWellFormed = battle is { MapArea.Count: 4, NorthEventPoint.Count: 3, SouthEventPoint.Count: 3 };
            Require(battle, isWellFormed, "\"mapArea\" is four numbers and each event point three");
            // PlacesOf and InspectGround index these lists by position, so a row of the wrong
            // length is reported and its grid is never loaded.
            if (isWellFormed)
                InspectGround(battle, NavGrid.FromBytes(AssetFiles.ReadBytes($"{AssetPath.Bundles}{battle.GraphPath}.bytes")));
        }
    }

    private static IEnumerable<(string Name, int[] Area)> PlacesOf(BattleDicVo battle)
    {
        // Units in a batch have gaps only between them: 7 units have 6 gaps of 10, so the row
        // reaches 30 to each side of the event point. A battle without steps counts as a batch of
        // 1 and reaches 0.
        int halfBatch = BatchSpacing * (WidestBatch(battle) - 1) / 2;
        // Event points hold three numbers, of which the first serves as x and the third as z.
        IReadOnlyList<int> north = battle.NorthEventPoint, south = battle.SouthEventPoint;
        return
        [
            ("the town", [-12, -32, 16, 12]),
            ("the troops' row", [-1, TroopRow, 100, TroopRow]),
            ("the enemy's row", [north[0] - halfBatch, north[2], north[0] + halfBatch, north[2]]),
            ("the caravans' point", [south[0], south[2], south[0], south[2]]),
            .. Tables.MapResDicTable.GetMapResDicVosByMapId(battle.MapId)
                .Select(fields => ($"field area {fields.Id}", fields.SpawnArea.ToArray())),
        ];
    }

    /// <summary>A side level can be played on any map.</summary>
    private static int WidestBatch(BattleDicVo battle) => Rows<LevelDicVo>()
        .Where(level => level.BattleId == battle.Id || level.LevelType == LevelType.REWARD)
        .SelectMany(level => Tables.LevelStepDicTable.GetLevelStepDicVoByLevelId(level.LevelId))
        .Select(step => Math.Min(step.OnceNum, step.AllNum)).DefaultIfEmpty(1).Max();

    private void InspectGround(BattleDicVo battle, NavGrid ground)
    {
        IReadOnlyList<int> map = battle.MapArea;
        foreach (var (name, area) in PlacesOf(battle))
        {
            bool isCovered = area[0] >= map[0] && area[1] >= map[1] && area[2] <= map[2] && area[3] <= map[3];
            Require(battle, isCovered, $"\"mapArea\" does not cover {name}");
            // The + 1 takes in the far edges, so a place whose corners coincide, like the
            // caravans' point, is still tested as one point.
            IEnumerable<Vector2> points =
                from x in Enumerable.Range(area[0], area[2] - area[0] + 1)
                from z in Enumerable.Range(area[1], area[3] - area[1] + 1)
                select new Vector2(x, z);
            // All stops at the first closed point, so a place gives at most one complaint here
            // however much of it is blocked.
            Require(battle, points.All(point => ground.IsOpen(point, Walker.Anyone)), $"not all of {name} is walkable");
        }
    }
}
