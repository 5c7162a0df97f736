using Varnholt.Engine.Assets;
using Varnholt.Engine.Navigation;

namespace GameLogic.Logic;

/// <summary>Lays the scenario's map into the town scene: its path graph, its scenery and its obstacles.</summary>
public sealed class MapManager : MonoSingleton<MapManager>
{
    private const string PathFinderName = "A*Pathfinder";

    public PathFinder? astarPath { get; set; }

    /// <summary>Starts baking the scenery of a scenario's map while the player is still on the screens before the town.</summary>
    public static void BakeMapSoon(BattleDicVo battle)
    {
        try
        {
            MapOf(battle).BakeModelsSoon();
        }
        catch (AssetException)
        {
            // Loading the map reports it.
        }
    }

    public void LoadMap()
    {
        var battle = DicManager.Inst.BattleDicTable.GetBattleDicVoById(FightDataProxy.Inst.BattleId)!;
        astarPath = Scenes.FindByName(PathFinderName)?.Get<PathFinder>()
            ?? throw new InvalidOperationException($"The scene {Scenes.ActiveName} has no path finder on \"{PathFinderName}\".");
        astarPath.LoadGraph(AssetFiles.ReadBytes($"{AssetPath.Bundles}{battle.GraphPath}.bytes"));
        MapOf(battle).Instantiate();
        CityBuildPreview.Inst.ScaneBuildMap();
    }

    private static Prefab MapOf(BattleDicVo battle) => Prefab.Load($"{AssetPath.Bundles}{battle.ResPath}.prefab");
}
