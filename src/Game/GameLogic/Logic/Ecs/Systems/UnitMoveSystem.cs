using Varnholt.Engine.Entities;

namespace GameLogic.Logic;

/// <summary>
/// Keeps every living unit's model where its record is, and starts the death clip of one that has just fallen. One pass does
/// both: a large battle's records do not fit the processor's cache, and a second walk over them would cost as much again.
/// </summary>
public sealed class UnitMoveSystem : IEntitySystem
{
    public void OnUpdate(EntityWorld world)
    {
        foreach (var entity in world.With<UnitAniData>())
        {
            var aspect = new UnitInfoAspecct(world, entity);
            if (aspect.Record is not { } unit)
                continue;

            // The strike triggers that run in between only turn and start the clips of the living.
            if (unit.IsAlive())
                MovementJob.Execute(aspect, unit);
            else
                CheckDeadJob.Execute(aspect, unit);
        }
    }
}
