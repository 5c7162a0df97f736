using Varnholt.Engine.Assets;
using Varnholt.Engine.Navigation;

namespace GameLogic.Logic;

/// <summary>Lays the scenario's map into the town scene: its path graph, its scenery and its obstacles.</summary>
public sealed class MapManager : MonoSingleton<MapManager>
{
    private const string PathFinderName = "A*Pathfinder";

    public PathFinder? astarPath;

    public void LoadMap()
    {
        var battle = DicManager.Inst.BattleDicTable.GetBattleDicVoById(FightDataProxy.Inst.BattleId)!;
        astarPath = Scenes.FindByName(PathFinderName)?.Get<PathFinder>()
            ?? throw new InvalidOperationException($"The scene {Scenes.ActiveName} has no path finder on \"{PathFinderName}\".");
        astarPath.LoadGraph(AssetFiles.ReadBytes($"{AssetPath.Bundles}{battle.GraphPath}.bytes"));
        Prefab.Load($"{AssetPath.Bundles}{battle.ResPath}.prefab").Instantiate();
        CityBuildPreview.Inst.ScaneBuildMap();
    }
}
