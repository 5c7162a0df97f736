using Varnholt.Engine.Rendering;

namespace Varnholt.Desktop.World;

/// <summary>Of the models that some choice draws, those whose shadows may fall within a part of the sun's view.</summary>
/// <param name="asListed">
/// Whether to take the copies that a list for the part would hold, which reach as far as their shadows and moving limbs
/// may; else those whose models at rest reach into it.
/// </param>
internal sealed class CastersWithin(Func<ModelBatch, (List<ModelInstance> Copies, Limbs Limbs)> partsOf, bool asListed = false)
{
    private readonly Dictionary<ModelBatch, List<ModelInstance>> within = [];

    public Func<ModelBatch, (List<ModelInstance>, Limbs)> Of(WorldView part) => batch =>
    {
        (List<ModelInstance> copies, Limbs limbs) = partsOf(batch);
        if (!within.TryGetValue(batch, out List<ModelInstance>? seen))
            within[batch] = seen = [];
        seen.Clear();
        foreach (ModelInstance copy in copies)
        {
            if (asListed ? batch.IsShown(part, copy.Position, copy.Scale) : Reaches(batch, copy, part))
                seen.Add(copy);
        }

        return (seen, limbs);
    };

    /// <summary>Starts over for a new scene.</summary>
    public void Forget() => within.Clear();

    private static bool Reaches(ModelBatch batch, ModelInstance copy, WorldView part)
    {
        float scale = MathF.Max(copy.Scale.X, MathF.Max(copy.Scale.Y, copy.Scale.Z));
        return part.Sees(copy.Position, batch.Mesh.Radius * scale);
    }
}
