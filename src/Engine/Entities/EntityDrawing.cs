using Varnholt.Engine.Rendering;

namespace Varnholt.Engine.Entities;

/// <summary>Hands the entities that have a model to the renderer.</summary>
public static class EntityDrawing
{
    /// <typeparam name="TTint">The component that colours a part; a part without one keeps its own colours.</typeparam>
    public static void Draw<TTint>(this EntityWorld world, WorldDrawList list)
        where TTint : struct, ITint
    {
        ReadOnlySpan<Entity> parts = world.With<MeshPart>();
        Span<MeshPart> meshes = world.All<MeshPart>();
        for (int i = 0; i < parts.Length; i++)
        {
            (Model model, Entity root) = meshes[i];
            (Vector3 position, Quaternion rotation, float scale) = world.Get<LocalTransform>(root);
            Rgba tint = world.Has<TTint>(parts[i]) ? world.Get<TTint>(parts[i]).Tint : Rgba.White;
            if (world.Get<AnimationPlayer>(root) is { Clip: int clip } player)
                list.Add(model, position, rotation, new Vector3(scale), tint, clip, player.Time);
            else
                list.Add(model, position, rotation, new Vector3(scale), tint);
        }
    }
}
