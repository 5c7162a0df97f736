using Varnholt.Engine.Assets;
using Varnholt.Engine.Rendering;

namespace Varnholt.Engine.Entities;

/// <summary>Marks an entity that is never drawn itself, and from which live copies of a model are made.</summary>
/// <param name="modelName">As <see cref="Model.Load"/> takes it. The file is read when the first copy is made.</param>
public struct ModelTemplate(string modelName)
{
    /// <summary>The plain box shown in place of a model that cannot be read.</summary>
    public const string StandIn = "StandIn";

    private Model? model;

    public readonly string ModelName => modelName;

    /// <summary>A copy is a root that carries the placement and the animation, over one child that draws.</summary>
    internal void CopyTo(EntityWorld world, Entity root)
    {
        model ??= Load();
        world.Set(root, new LocalTransform(Vector3.Zero));
        world.Set(root, new AnimationPlayer(model));
        world.Set(world.CreateChild(root), new MeshPart(model, root));
    }

    private readonly Model Load()
    {
        try
        {
            return Model.Load(modelName);
        }
        catch (AssetException error)
        {
            Log.MissingAsset($"{modelName}: there is no model ({error.Message}); a stand-in is shown.");
            return Model.Load(StandIn);
        }
    }
}
