using Varnholt.Engine.Entities;

namespace GameLogic.Logic;

/// <summary>Keeps every unit's model where its record is.</summary>
public sealed class UnitMoveSystem : IEntitySystem
{
    public void OnUpdate(EntityWorld world)
    {
        foreach (var entity in world.With<UnitAniData>())
            MovementJob.Execute(new UnitInfoAspecct(world, entity));
    }
}
