using Varnholt.Engine.Entities;

namespace GameLogic.Logic;

/// <summary>Lets a scene ask for a sub-scene.</summary>
public sealed class SceneLoaderAuthoring : SceneComponent, IAuthoring
{
    public string sceneReference { get; set; } = "";

    public void Bake(EntityWorld world) => world.Set(world.Create(), new SceneLoader(sceneReference));
}
