/*
 * Loads each map's prefab through the engine, takes the ground bounds of the box colliders under
 * its BuildObstacles nodes and marks them in a navigation grid. The grid's bytes become a graph
 * named after the map, so a graph whose map is gone shows up as an orphan.
 */
using Varnholt.Engine;
using Varnholt.Engine.Assets;
using Varnholt.Engine.Navigation;

namespace Varnholt.Generate.Maps;

/// <summary>Writes each map's path graph from the obstacle boxes of its prefab, so that the two cannot disagree.</summary>
internal sealed class PathGraphGenerator : IGenerator
{
    private const string MapFolder = "Assets/AssetBundles/Prefabs/Maps";
    private const string GraphFolder = "Assets/AssetBundles/Graphs";

    /// <summary>The battle area, which is the same on every map.</summary>
    private static readonly Rect Area = Rect.FromCorners(new Vector2(-70, -80), new Vector2(170, 250));

    public IEnumerable<string> ExistingFiles(Repository repository) => repository.Files(GraphFolder, "*.bytes");

    public IEnumerable<GeneratedFile> Generate(Repository repository)
    {
        foreach (string map in repository.Files(MapFolder, "*.prefab"))
        {
            var graph = new NavGrid(Area);
            foreach (Rect obstacle in ObstaclesOf(map, File.ReadAllText(repository.FullPath(map))))
                graph.AddObstacle(obstacle);
            // Only the file name is kept, so maps in different subfolders need different names.
            yield return new GeneratedFile($"{GraphFolder}/{Path.GetFileNameWithoutExtension(map)}.bytes", graph.ToBytes());
        }
    }

    private static List<Rect> ObstaclesOf(string path, string text)
    {
        var source = new MemoryAssetSource().Add(path, text);
        // Mounting changes state outside this method, so the finally block takes the source away
        // again even when loading fails.
        AssetFiles.Mount(source);
        try
        {
            SceneObject map = Prefab.Load(path).Instantiate();
            // The list is filled here, while the source is still mounted; a lazy query would run
            // after the unmount.
            return [.. map.Tree().Where(node => node.Name == "BuildObstacles").SelectMany(node => node.GetInTree<BoxCollider>())
                .Select(box => box.GroundBounds())];
        }
        catch (AssetException error)
        {
            // Program reports this exception type as a plain message.
            throw new InvalidDataException(error.Message, error);
        }
        finally
        {
            AssetFiles.Unmount(source);
        }
    }
}
