/*
 * Keeps the model of the building being placed in step with CityBuildPreview.Inst, whose flags it
 * polls. A create request is cleared as soon as the model is queued for birth, while a remove
 * request is cleared only when a model is found, so one that comes too early waits. Until the
 * registry is baked, both stay pending.
 */
using Varnholt.Engine.Entities;

namespace GameLogic.Logic;

/// <summary>Shows the building being placed, red where it may not stand.</summary>
public sealed class BuildPreviewSystem : IEntitySystem
{
    /// <summary>Earns the model its tint, yet matches no unit that could be hit.</summary>
    private static readonly UnitData Identity = new(int.MaxValue, ForceType.Red);

    public void OnUpdate(EntityWorld world)
    {
        if (ModelRegistry.Of(world) is not { } models)
            return;

        var preview = CityBuildPreview.Inst;
        if (preview.isCreateBuild)
        {
            Create(world.Commands, models.Build(preview.buildModel), preview.buildPos);
            preview.isCreateBuild = false;
        }

        // Read once before the loop, since the first model found clears the flag and any further
        // ones must still go.
        var isRemoving = preview.isRemoveBuild;
        foreach (var entity in world.With<BuildPreviewData>())
        {
            if (isRemoving)
            {
                world.Commands.Destroy(entity);
                preview.isRemoveBuild = false;
            }
            else if (preview.isPreviewing)
            {
                PlaceAndTint(world, entity, preview);
            }
        }
    }

    private static void Create(CommandList commands, Entity template, Vector3 position)
    {
        var entity = commands.Instantiate(template);
        commands.Set(entity, new BuildPreviewData());
        commands.Set(entity, new LocalTransform(position));
        commands.Set(entity, new AddMaterialPropertyData(isEnabled: true));
        commands.Set(entity, Identity);
    }

    private static void PlaceAndTint(EntityWorld world, Entity entity, CityBuildPreview preview)
    {
        // Directions are quarter turns: a value of 3 gives 270.
        var turn = Rotations.About(Vector3.UnitY, (int)preview.buildDirection * 90);
        var tint = preview.fault == PlacementFault.None ? ECSMaterialPropertyComponent.White : ECSMaterialPropertyComponent.Red;
        world.Commands.Set(entity, new LocalTransform(preview.buildPos, turn));
        foreach (var child in world.ChildrenOf(entity))
        {
            // Parts that AddMaterialPropertySystem has not yet given a tint are passed over until
            // a later frame.
            if (world.Has<ECSMaterialPropertyComponent>(child))
                world.Commands.Set(child, tint);
        }
    }
}
