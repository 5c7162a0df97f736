using Varnholt.Engine.Entities;

namespace GameLogic.Logic;

/// <summary>Flashes a unit light red when it is hit, and turns it black when it is killed.</summary>
public sealed class UnitHitMaterialSystem : IEntitySystem
{
    private const float FlashTime = 0.2f;

    private readonly HashSet<int> hitKeys = [];
    private readonly HashSet<int> deathKeys = [];

    public bool IsHitUnit(int key) => hitKeys.Contains(key);

    public bool IsDeathUnit(int key) => deathKeys.Contains(key);

    public void OnUpdate(EntityWorld world)
    {
        Drain(EcsFightManager.Inst.BattleQueues.Hits, hitKeys);
        Drain(EcsFightManager.Inst.BattleQueues.Deaths, deathKeys);
        var parts = world.With<UnitHitData>();
        var flashes = world.All<UnitHitData>();
        for (var i = 0; i < parts.Length; i++)
        {
            if (Advance(ref flashes[i], world.DeltaTime) is { } tint)
                world.Commands.Set(parts[i], tint);
        }
    }

    private static void Drain(Outbox<EcsHitUnitVo> queue, HashSet<int> keys)
    {
        keys.Clear();
        keys.EnsureCapacity(queue.Capacity);
        foreach (var hit in queue.TakeAll())
            keys.Add(hit.key);
    }

    /// <summary>Returns the part's new tint, when it changes.</summary>
    private ECSMaterialPropertyComponent? Advance(ref UnitHitData flash, float deltaTime)
    {
        var isHit = IsHitUnit(flash.key);
        if (isHit)
            (flash.isHitShow, flash.durTime) = (true, FlashTime);

        if (IsDeathUnit(flash.key))
        {
            flash.isHitShow = false;
            return ECSMaterialPropertyComponent.Black;
        }

        if (flash.isHitShow && (flash.durTime -= deltaTime) <= 0)
        {
            flash.isHitShow = false;
            return ECSMaterialPropertyComponent.White;
        }

        return isHit ? ECSMaterialPropertyComponent.Hit : null;
    }
}
