/*
 * Runs after FlyUnitMoveSystem has advanced the flown time. The comparison is strict, so a
 * projectile exactly at its flight time stays for another pass.
 */
using Varnholt.Engine.Entities;

namespace GameLogic.Logic;

/// <summary>Removes the projectiles whose flight is over.</summary>
public sealed class FlyUnitDeadSystem : IEntitySystem
{
    public void OnUpdate(EntityWorld world)
    {
        foreach (var entity in world.With<FlyUnitData>())
        {
            ref var flight = ref world.Get<FlyUnitData>(entity);
            if (flight.curTime > flight.durTime)
                world.Commands.Destroy(entity);
        }
    }
}
