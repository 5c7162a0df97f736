namespace Varnholt.Engine.Entities;

/// <summary>Moves every clip on by the frame's time.</summary>
public sealed class AnimationPlayerSystem : IEntitySystem
{
    public void OnUpdate(EntityWorld world)
    {
        foreach (ref AnimationPlayer player in world.All<AnimationPlayer>())
            player.Advance(world.DeltaTime);
    }
}
