using Varnholt.Engine.Entities;

namespace GameLogic.Logic;

/// <summary>Starts loading every sub-scene that has been asked for, and drops the requests.</summary>
public sealed class SceneLoaderSystem : IEntitySystem
{
    public void OnUpdate(EntityWorld world)
    {
        foreach (var request in world.All<SceneLoader>())
            world.LoadSubScene(request.SceneReference);

        world.DestroyAll<SceneLoader>();
    }
}
