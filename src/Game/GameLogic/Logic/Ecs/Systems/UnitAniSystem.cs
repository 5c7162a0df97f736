/*
 * Steps each unit's animation state with one job built from the frame's delta and the chosen game
 * speed. Each entity with UnitAniData must also hold an AnimationPlayer.
 */
using Varnholt.Engine.Entities;

namespace GameLogic.Logic;

/// <summary>Acts on every unit's clip request.</summary>
public sealed class UnitAniSystem : IEntitySystem
{
    public void OnUpdate(EntityWorld world)
    {
        var job = new AniPlayJob(world.DeltaTime, FightDataProxy.Inst.FightSpeed);
        var entities = world.With<UnitAniData>();
        var states = world.All<UnitAniData>();
        for (var i = 0; i < entities.Length; i++)
            job.Execute(ref states[i], ref world.Get<AnimationPlayer>(entities[i]));
    }
}
