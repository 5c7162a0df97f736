/*
 * Walks down a new model's hierarchy, handing the root's UnitData to the children. A child with a
 * mesh gets a white tint and an idle hit timer; one without is marked in turn, so that its own
 * children are reached on a later pass.
 */
using Varnholt.Engine.Entities;

namespace GameLogic.Logic;

/// <summary>Gives each drawn part of a new model a tint and its root's identity, one level of the hierarchy a frame.</summary>
public sealed class AddMaterialPropertySystem : IEntitySystem
{
    public void OnUpdate(EntityWorld world)
    {
        foreach (var entity in world.With<AddMaterialPropertyData>())
        {
            ref var mark = ref world.Get<AddMaterialPropertyData>(entity);
            if (mark.isEnabled && world.Has<UnitData>(entity))
            {
                // Switched off at once, because the mark's removal is only queued on the command
                // list.
                mark.isEnabled = false;
                PrepareChildren(world, entity);
            }
        }
    }

    private static void PrepareChildren(EntityWorld world, Entity entity)
    {
        var commands = world.Commands;
        var identity = world.Get<UnitData>(entity);
        foreach (var child in world.ChildrenOf(entity))
        {
            commands.Set(child, identity);
            if (world.Has<MeshPart>(child))
            {
                commands.Set(child, ECSMaterialPropertyComponent.White);
                commands.Set(child, new UnitHitData(isHitShow: false, durTime: 0, identity.key));
            }
            else
            {
                commands.Set(child, new AddMaterialPropertyData(isEnabled: true));
            }
        }

        commands.Remove<AddMaterialPropertyData>(entity);
        // An inner node needed the identity only to pass it on; the root keeps its own for the
        // systems that read it.
        if (world.ParentOf(entity) is not null)
            commands.Remove<UnitData>(entity);
    }
}
