using Varnholt.Engine.Assets;
using Varnholt.Engine.Entities;

namespace GameLogic.Logic;

/// <summary>The three lists of models that the tables refer to by position.</summary>
public sealed class PrefabsAuthoring : SceneComponent, IAuthoring
{
    public List<string> buildPrefabs { get; set; } = [];
    public List<string> unitPrefabs { get; set; } = [];
    public List<string> otherPrefabs { get; set; } = [];

    /// <summary>A file of model names, generated with the tables, to fill the lists from.</summary>
    public string? listsPath { get; set; }

    public void Bake(EntityWorld world) => new PrefabBaker(world).Bake(this);

    protected override void OnWake()
    {
        if (listsPath is not null)
        {
            var lists = AssetJson.Read<ModelLists>(listsPath);
            buildPrefabs = lists.Builds.ConvertAll(name => $"Builds/{name}");
            unitPrefabs = lists.Units.ConvertAll(name => $"Units/{name}");
            otherPrefabs = lists.Others.ConvertAll(name => $"Others/{name}");
        }
    }

    private sealed record ModelLists(List<string> Builds, List<string> Units, List<string> Others);
}
