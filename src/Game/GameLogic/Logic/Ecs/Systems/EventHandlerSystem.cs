using Varnholt.Engine.Entities;

namespace GameLogic.Logic;

/// <summary>The place to hang behaviour on a clip's marked moments. Hits and deaths run on their own timers.</summary>
public sealed class EventHandlerSystem : IEntitySystem
{
    /// <summary>How many marked moments the units' clips passed in the last frame.</summary>
    public int EventCount { get; private set; }

    public void OnUpdate(EntityWorld world)
    {
        EventCount = 0;
        foreach (var entity in world.With<ElementList<AnimationEvent>>())
        {
            if (world.Has<UnitAniData>(entity))
                EventCount += world.Get<ElementList<AnimationEvent>>(entity).Items.Count;
        }
    }

    public void UnitAttack(UnitData unitData)
    {
    }

    public void UnitDeadth(UnitData unitData)
    {
    }
}
