using System.Runtime.InteropServices;
using Varnholt.Engine.Rendering;

namespace Varnholt.Desktop.World;

/// <summary>
/// Where on the screen the shadows of some models may fall on the still world: for each copy, the rectangle about the
/// way from its reach down along the sunlight to the lowest still ground.
/// </summary>
internal sealed class ShadowReach
{
    private const int Corners = 8;

    /// <summary>Beyond this share of the view, lighting all of it once costs less than the areas, which overlap.</summary>
    private const float MostCovered = 0.5f;

    /// <summary>Two triangles over the whole view.</summary>
    public static readonly Vector2[] WholeView = [new(-1, -1), new(-1, 1), new(1, 1), new(-1, -1), new(1, 1), new(1, -1)];

    private readonly List<Vector2> areas = [];
    private float covered;

    /// <summary>Two triangles for each copy that casts, in the cube that the graphics card draws.</summary>
    /// <param name="blur">How far in the world a shadow's edge reaches past the caster's outline.</param>
    public ReadOnlySpan<Vector2> Find(
        WorldDrawList list,
        StillCasters still,
        Func<ModelBatch, (List<ModelInstance>, Limbs)> casters,
        Matrix4x4 toScreen,
        float blur,
        Vector2 pixel)
    {
        areas.Clear();
        covered = 0;
        float lowest = LowestStillGround(list, still);
        Vector2 margin = blur * Vector2.One / list.View.HalfSize + 2 * pixel;
        Span<Vector3> corners = stackalloc Vector3[Corners];
        foreach (ModelBatch batch in list.Batches)
        {
            (List<ModelInstance> copies, Limbs limbs) = casters(batch);
            ModelMesh mesh = batch.Mesh;
            if (copies.Count == 0 || mesh.Versions.RunOf(Detail.Full, limbs).Count == 0)
                continue;
            (Vector3 min, Vector3 max) = limbs == Limbs.Moving ? mesh.MovingBounds : Union((mesh.Min, mesh.Max), mesh.MovingBounds);
            for (int corner = 0; corner < Corners; corner++)
                corners[corner] = new Vector3((corner & 1) == 0 ? min.X : max.X, (corner & 2) == 0 ? min.Y : max.Y, (corner & 4) == 0 ? min.Z : max.Z);
            foreach (ModelInstance copy in CollectionsMarshal.AsSpan(copies))
                AddShadowOf(corners, copy, lowest, toScreen, margin);
        }

        return covered > MostCovered ? WholeView : CollectionsMarshal.AsSpan(areas);
    }

    private static (Vector3 Min, Vector3 Max) Union((Vector3 Min, Vector3 Max) a, (Vector3 Min, Vector3 Max) b) =>
        b.Min == b.Max ? a : (Vector3.Min(a.Min, b.Min), Vector3.Max(a.Max, b.Max));

    private static float LowestStillGround(WorldDrawList list, StillCasters still)
    {
        float lowest = float.MaxValue;
        foreach (ModelBatch batch in list.Batches)
        {
            if (!still.IsStill(batch))
                continue;
            foreach (ModelInstance copy in CollectionsMarshal.AsSpan(batch.Solid))
                lowest = MathF.Min(lowest, copy.Position.Y + MathF.Min(batch.Mesh.Min.Y * copy.Scale.Y, 0));
        }

        return lowest;
    }

    /// <summary>The box's corners as the copy places them, and where the sunlight carries each down to the lowest ground.</summary>
    private void AddShadowOf(ReadOnlySpan<Vector3> box, ModelInstance copy, float lowest, Matrix4x4 toScreen, Vector2 margin)
    {
        Vector2 low = new(float.MaxValue), high = new(float.MinValue);
        foreach (Vector3 corner in box)
        {
            Vector3 placed = copy.Position + Vector3.Transform(corner * copy.Scale, copy.Rotation);
            Vector3 ground = placed - ShadowMap.Sunward * (MathF.Max(placed.Y - lowest, 0) / ShadowMap.Sunward.Y);
            foreach (Vector3 point in (ReadOnlySpan<Vector3>)[placed, ground])
            {
                Vector4 seen = Vector4.Transform(new Vector4(point, 1), toScreen);
                (low, high) = (Vector2.Min(low, new Vector2(seen.X, seen.Y)), Vector2.Max(high, new Vector2(seen.X, seen.Y)));
            }
        }

        AddRectangle(low - margin, high + margin);
    }

    private void AddRectangle(Vector2 low, Vector2 high)
    {
        (low, high) = (Vector2.Max(low, -Vector2.One), Vector2.Min(high, Vector2.One));
        if (low.X >= high.X || low.Y >= high.Y)
            return;
        Vector2 a = low, b = new(low.X, high.Y), c = high, d = new(high.X, low.Y);
        covered += (high.X - low.X) * (high.Y - low.Y) / 4;
        areas.AddRange(a, b, c, a, c, d);
    }
}
