/*
 * Takes five pictures of each map: new, then the town and the battle at two zooms. Every map gets
 * a new game, which is advanced by won levels, walled by Fortify and peopled by Settle before
 * Besiege brings the enemy to the walls. The fields game and map hold the current session and its
 * number, and Shoot reads both, so they are set first in each round. Camps are settled only during
 * the siege.
 */
using Varnholt.Harness;
using static GameLogic.Dictionary.BuildIds;

namespace Varnholt.Dev.Shots;

/// <summary>Every map as it is first seen, with a grown town on it, and with a battle at its walls.</summary>
internal sealed class MapShots : ShotScript
{
    private const float WidestZoom = 1.75f;
    private const int LevelsWon = 4;
    private const int WallRow = 33;
    private const int WallWest = -2;
    private const int WallEast = 26;

    /// <summary>Where the gates stand on each map, as columns of the wall's row.</summary>
    private static readonly Dictionary<int, int[]> Gates = new() { [1] = [12], [2] = [7, 17], [3] = [12] };

    /// <summary>
    /// These are world positions, unlike the gates and walls, which are given in grid cells.
    /// </summary>
    private static readonly (BuildId Id, int X, int Z)[] Town =
    [
        (Tavern, -2, 18), (Pagoda, 10, 30), (TradeStation, 26, -22), (Storehouse, 24, -8), (Sawmill, -20, -8),
        (WoodcutterHut, -20, 8), (WoodcutterHut, -20, 20), (FarmerHut, 28, -36), (FarmerHut, 28, 16), (QuarrymanHut, -12, -32),
        (House, 12, -36), (House, 12, -44), (House, -4, -40), (House, -4, -48), (House, 20, -44), (House, 12, -52),
        (House, -4, 32), (House, -4, 40), (House, -20, 32), (House, -20, 40), (House, 4, 44), (House, 12, 20),
        (Smelter, -12, -20), (Bladesmith, 24, 4), (Bowyer, 20, 40), (Kiln, -22, 54), (CattlePen, 38, 22), (Stable, 18, 58),
    ];

    private static readonly (BuildId Id, int X, int Z)[] Camps =
    [
        (InfantryCamp, 38, 118), (ArcherCamp, 62, 118), (CrossbowCamp, 74, 118), (HeavyInfantryCamp, 26, 118),
        (CavalryCamp, 64, 100), (DrillGround, 38, 98),
    ];

    private static readonly UnitId[] Invaders =
        [UnitIds.Shieldman, UnitIds.Spearman, UnitIds.Axeman, UnitIds.EnemyCrossbowman, UnitIds.IronRider];

    private HeadlessGame game = null!;
    private int map;

    protected override void Run()
    {
        foreach ((int battleId, int[] gates) in Gates)
        {
            map = battleId;
            game = new HeadlessGame().EnterTown(battleId);
            Shoot("new");
            game.SkipLevels(LevelsWon);
            Fortify(gates);
            Settle(Town, peopleEach: 2);
            game.Player.Wait(25);
            ShootBothZooms("town");
            Besiege();
            ShootBothZooms("battle");
        }
    }

    private static void Fortify(int[] gates)
    {
        // Gates and towers go up before the wall because Raise skips a taken cell. The wall can
        // then run over the whole row and fill only what is left.
        foreach (int gate in gates)
            Raise(StoneGate, gate, WallRow);
        foreach (int tower in (int[])[10, 15])
            Raise(StoneTower, tower, WallRow);
        // Covers the 29 columns from -2 to 26, with a wooden tower at either end.
        for (int x = WallWest; x <= WallEast; x++)
            Raise(x is WallWest or WallEast ? WoodTower : StoneWall, x, WallRow);
    }

    /// <summary>Builds on that very cell or not at all.</summary>
    private static void Raise(BuildId id, int x, int y)
    {
        var cell = new GridCell(x, y);
        // FreeCell may answer with another cell than the one asked for. Comparing the two keeps a
        // piece from being built out of line.
        if (Mayor.FreeCell(id, cell.Center) == cell)
            Mayor.Gift(id, cell.Center);
    }

    private static void Settle((BuildId Id, int X, int Z)[] plan, int peopleEach)
    {
        foreach ((BuildId id, int x, int z) in plan)
        {
            BuildVo build = Mayor.Gift(id, new Vector3(x, 0, z));
            // The count is an upper limit: a building without a recruit formula, or one that loses
            // it along the way, gets no more people.
            for (int people = 0; people < peopleEach && build.recruitFormulaDicVo is not null; people++)
                Mayor.Staff(build);
        }
    }

    private void Besiege()
    {
        CameraManager.Inst.ShowGateCamera();
        Battlefield.StartEndlessLevel();
        // The kinds are added 0.8 seconds apart, so the five of them take four seconds.
        foreach (UnitId id in Invaders)
        {
            EcsFightManager.Inst.WaveSpawner.AddUnit(ForceType.Blue, 10, id);
            game.Player.Wait(0.8f);
        }

        // Soldiers on hand from the start would meet the enemy far out in the field.
        game.Player.WaitUntil(() => EcsFightManager.Inst.blueAliveUnitVos.Exists(enemy => enemy.InAttackRange()), 90);
        Settle(Camps, peopleEach: 5);
        game.Player.Wait(3);
    }

    private void ShootBothZooms(string name)
    {
        Shoot(name);
        CameraManager.Inst.AdjustOrthoSizeScale(WidestZoom);
        Shoot(name + "-wide");
        // Puts the scale back to 1, or the next close picture would be taken at the wide zoom.
        CameraManager.Inst.AdjustOrthoSizeScale(1);
    }

    private void Shoot(string name)
    {
        game.Player.Wait(0.3f);
        // The number keeps the maps apart, as in map2-town-wide.
        Save($"map{map}-{name}");
    }
}
