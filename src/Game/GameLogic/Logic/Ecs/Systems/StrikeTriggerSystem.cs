using Varnholt.Engine.Entities;

namespace GameLogic.Logic;

/// <summary>Turns each living unit of a queue towards something and starts its attack clip, then empties the queue.</summary>
public abstract class StrikeTriggerSystem : IEntitySystem
{
    private readonly Dictionary<int, EcsFightUnitVo> queuedByKey = [];

    protected abstract List<IEcsUnitVo> Queue { get; }

    public void OnUpdate(EntityWorld world)
    {
        IndexQueue();
        if (queuedByKey.Count == 0)
            return;

        foreach (var entity in world.With<UnitAniData>())
        {
            var aspect = new UnitInfoAspecct(world, entity);
            if (queuedByKey.TryGetValue(aspect.unitData.key, out var unit) && AimOf(unit) is { } aim)
            {
                unit.UnitState = UnitState.AttackAni;
                aspect.localTransform.Face(aim - unit.GetPosition());
                aspect.ChangeAni(AnimationIds.Attack, unit.attackResetCd);
            }
        }
    }

    /// <summary>The point the unit strikes at; null when it has nothing to strike.</summary>
    protected abstract Vector3? AimOf(EcsFightUnitVo unit);

    private void IndexQueue()
    {
        queuedByKey.Clear();
        foreach (var queued in Queue)
        {
            if (queued is EcsFightUnitVo unit && unit.IsAlive())
                queuedByKey[unit.key] = unit;
        }

        Queue.Clear();
    }
}
