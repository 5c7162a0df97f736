/*
 * Bakes the three authored name lists into one registry entity, with a fresh template entity for
 * each name. Each list keeps its authored order, so a name's position is the model index that
 * ModelRegistry later reads; moving a name changes which model an index yields.
 */
using Varnholt.Engine.Entities;

namespace GameLogic.Logic;

/// <summary>Turns the authored lists of models into the registry entity.</summary>
public sealed class PrefabBaker(EntityWorld world)
{
    public void Bake(PrefabsAuthoring authoring)
    {
        var registry = world.Create();
        world.Set(registry, new PrefabManagerData());
        world.Set(registry, Templates(authoring.buildPrefabs, template => new BuildEntityElement(template)));
        world.Set(registry, Templates(authoring.unitPrefabs, template => new UnitEntityElement(template)));
        world.Set(registry, Templates(authoring.otherPrefabs, template => new OtherEntityElement(template)));
    }

    private ElementList<T> Templates<T>(List<string> modelNames, Func<Entity, T> toElement) => new(modelNames.ConvertAll(name =>
    {
        var template = world.Create();
        world.Set(template, new ModelTemplate(name));
        return toElement(template);
    }));
}
