/*
 * Builds one job from the frame's delta and runs it on each entity with FlyUnitData, which must
 * also hold a LocalTransform.
 */
using Varnholt.Engine.Entities;

namespace GameLogic.Logic;

/// <summary>Flies every projectile along its curve.</summary>
public sealed class FlyUnitMoveSystem : IEntitySystem
{
    public void OnUpdate(EntityWorld world)
    {
        var job = new FlyUnitMovementJob(world.DeltaTime);
        foreach (var entity in world.With<FlyUnitData>())
            job.Execute(new FlyUnitInfoAspecct(world, entity));
    }
}
