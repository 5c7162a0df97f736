using Varnholt.Engine.Entities;

namespace GameLogic.Logic;

/// <summary>Spins the drop boxes: as fast at any game speed, and not at all in a pause.</summary>
public sealed class AutoRotateSystem : IEntitySystem
{
    public void OnUpdate(EntityWorld world)
    {
        var job = new RotateJob(Clock.Scale == 0 ? 0 : world.DeltaTime / Clock.Scale);
        foreach (var entity in world.With<AutoRotateData>())
            job.Execute(world.Get<AutoRotateData>(entity), ref world.Get<LocalTransform>(entity));
    }
}
