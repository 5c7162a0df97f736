using Varnholt.Engine.Entities;
using Varnholt.Engine.Navigation;

namespace GameLogic.Logic;

/// <summary>Has the battle remove each unit whose death clip has played to its end.</summary>
public sealed class UnitDeadSystem : IEntitySystem
{
    public void OnUpdate(EntityWorld world)
    {
        foreach (var entity in world.With<UnitAniData>())
        {
            var aspect = new UnitInfoAspecct(world, entity);
            if (aspect.unitAniData is { IsOver: true, curAniId: (int)AnimationIds.Death } && aspect.Record is { } unit)
            {
                EcsFightManager.Inst.UnitDeadth(unit.GetPosition());
                unit.UnitState = UnitState.Deadth;
                EcsFightManager.Inst.RemoveUnit(unit.forceType, unit.key, removeFromBuild: true);
            }
        }

        Crowd.Shared.DeleteMarked();
    }
}
