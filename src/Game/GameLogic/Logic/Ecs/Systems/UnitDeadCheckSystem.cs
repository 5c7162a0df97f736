using Varnholt.Engine.Entities;

namespace GameLogic.Logic;

/// <summary>Looks for units that have just fallen.</summary>
public sealed class UnitDeadCheckSystem : IEntitySystem
{
    public void OnUpdate(EntityWorld world)
    {
        foreach (var entity in world.With<UnitAniData>())
            CheckDeadJob.Execute(new UnitInfoAspecct(world, entity));
    }
}
