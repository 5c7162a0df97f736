using Varnholt.Engine.Rendering;

namespace Varnholt.Desktop.World;

/// <summary>Of the models that some choice draws, those whose shadows may fall within a part of the sun's view.</summary>
internal sealed class CastersWithin(Func<ModelBatch, (List<ModelInstance> Copies, Limbs Limbs)> partsOf)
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
            float scale = MathF.Max(copy.Scale.X, MathF.Max(copy.Scale.Y, copy.Scale.Z));
            if (part.Sees(copy.Position, batch.Mesh.Radius * scale))
                seen.Add(copy);
        }

        return (seen, limbs);
    };

    /// <summary>Starts over for a new scene.</summary>
    public void Forget() => within.Clear();
}
