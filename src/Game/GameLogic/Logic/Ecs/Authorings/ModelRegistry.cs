using Varnholt.Engine.Entities;

namespace GameLogic.Logic;

/// <summary>Reads the registry entity: the template at each model index.</summary>
public readonly struct ModelRegistry(EntityWorld world, Entity registry)
{
    /// <summary>Null until the scene that holds the registry has been baked.</summary>
    public static ModelRegistry? Of(EntityWorld world) =>
        world.With<PrefabManagerData>() is [var registry, ..] ? new ModelRegistry(world, registry) : null;

    public Entity Build(int modelIndex) => world.Get<ElementList<BuildEntityElement>>(registry).Items[modelIndex].prefab;

    public Entity Unit(int modelIndex) => world.Get<ElementList<UnitEntityElement>>(registry).Items[modelIndex].prefab;

    public Entity Other(int modelIndex) => world.Get<ElementList<OtherEntityElement>>(registry).Items[modelIndex].prefab;
}
