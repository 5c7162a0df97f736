/*
 * Lays out the town of a new run; Init calls it only while IsResInit is false. The fixed buildings
 * come first, then the resource rows of the battle's map are scattered by random draws. One set of
 * taken cells is passed through all these steps, so a later field cannot be given the cell of an
 * earlier building or field.
 */
namespace GameLogic.Core;

public sealed partial class GameManager
{
    /// <summary>
    /// Counts afresh for each field, and ends the search when an area is full instead of looping
    /// forever.
    /// </summary>
    private const int MaxPlacementDraws = 1000;

    private static readonly (BuildId Id, GridCell Cell)[] StartingBuilds =
        [(BuildIds.Plaza, new GridCell(0, -6)), (BuildIds.Hall, new GridCell(0, 0))];

    /// <summary>Founds the town of a new run: its stocks, battle, first buildings and resource fields.</summary>
    public void GameResFormat()
    {
        ItemDataProxy.Inst.AddItem(ItemID.WOOD, ConfigUtl.GetConfig<int>(ConfigIds.StartWood));
        ItemDataProxy.Inst.AddItem(ItemID.FOOD, ConfigUtl.GetConfig<int>(ConfigIds.StartFood));

        // The choice is not saved, so there is none when the game was left between choosing and founding.
        BattleDicVo battle = PlayerDataProxy.Inst.battleDicVo ??= DicManager.Inst.BattleDicTable.DataList[0];
        FightDataProxy.Inst.StartNewBattle(battle.Id);

        HashSet<GridCell> taken = [];
        foreach ((BuildId id, GridCell cell) in StartingBuilds)
            Place(id, cell, taken);
        foreach (MapResDicVo row in DicManager.Inst.MapResDicTable.GetMapResDicVosByMapId(battle.MapId))
            Scatter(row, taken);
    }

    /// <summary>
    /// Gives up the rest of the row at the first field without a cell: if Num is 5 and the fourth
    /// search fails, placed is 3 and three fields stand.
    /// </summary>
    private static void Scatter(MapResDicVo row, HashSet<GridCell> taken)
    {
        for (int placed = 0; placed < row.Num; placed++)
        {
            if (DrawFreeCell(row, taken) is not { } cell)
            {
                Log.Warning($"Map resource {row.Id}: there was room for only {placed} of {row.Num} fields.");
                return;
            }

            Place(row.ResBuildId, cell, taken);
        }
    }

    private static GridCell? DrawFreeCell(MapResDicVo row, HashSet<GridCell> taken)
    {
        for (int draw = 0; draw < MaxPlacementDraws; draw++)
        {
            int x = Dice.Range(row.SpawnArea[0], row.SpawnArea[2]);
            int z = Dice.Range(row.SpawnArea[1], row.SpawnArea[3]);
            // Both ends are inclusive: with [-2, -2, 2, 2] the point (2, 0) is excluded and (3, 0)
            // is not. A list of fewer than four numbers excludes nothing.
            bool isExcluded = row.ExcludeArea is [int west, int south, int east, int north, ..]
                && x >= west && x <= east && z >= south && z <= north;
            GridCell cell = GridCell.At(new Vector3(x, 0, z));
            if (!isExcluded && !taken.Contains(cell))
                return cell;
        }

        return null;
    }

    private static void Place(BuildId id, GridCell cell, HashSet<GridCell> taken)
    {
        taken.Add(cell);
        BuildDataProxy.Inst.CreateNewBuild(id, cell.Key, BuildDirection.Font);
    }
}
