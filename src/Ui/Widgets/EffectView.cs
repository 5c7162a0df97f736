/*
 * Assigning a target disables the world components in its tree and enables those of the previous
 * one. Each draw gathers the target's effect vertices in a reused draw list and turns every six
 * into one blurred dot, placed relative to the target's position. An absent or inactive target
 * draws nothing.
 */
using Varnholt.Engine.Rendering;

namespace Varnholt.Ui;

/// <summary>Shows the particles of a scene object around its own position instead of in the world, each as a soft dot.</summary>
public sealed class EffectView : Widget
{
    private const float UnitsPerWorldUnit = 32;
    private const int VerticesPerSprite = 6;
    private const int OppositeCorner = 2;

    private readonly WorldDrawList sprites = new();

    public SceneObject? Target
    {
        get;
        set
        {
            // The old target is restored before the new one is hidden, so assigning the same
            // target again leaves it hidden.
            ShowInWorld(field, true);
            field = value;
            ShowInWorld(field, false);
        }
    }

    private protected override void DrawContent(Canvas canvas)
    {
        if (Target is not { IsActiveInScene: true } target)
            return;

        sprites.Begin(WorldView.LookingAt(target.Position, Quaternion.Identity, Stage.Size / UnitsPerWorldUnit));
        sprites.AddTree(target);
        for (int i = 0; i < sprites.Effects.Count; i += VerticesPerSprite)
            DrawDot(canvas, target.Position, sprites.Effects[i], sprites.Effects[i + OppositeCorner]);
    }

    private static void ShowInWorld(SceneObject? target, bool isShown)
    {
        foreach (WorldComponent component in target?.GetInTree<WorldComponent>() ?? [])
            component.Enabled = isShown;
    }

    private static void DrawDot(Canvas canvas, Vector3 origin, EffectVertex corner, EffectVertex opposite)
    {
        Vector3 center = ((corner.Position + opposite.Position) / 2 - origin) * UnitsPerWorldUnit;
        // The corners span the sprite's diagonal: a 1 by 1 sprite gives 1.41 * 32 / 4, a radius of
        // about 11.3.
        float radius = Vector3.Distance(corner.Position, opposite.Position) * UnitsPerWorldUnit / 4;
        var dot = new Paint { Ink = Ink.Solid(Straighten(corner.Color)), Radius = radius, Blur = radius / 2 };
        canvas.Box(new Vector2(center.X - radius, -center.Y - radius), new Vector2(2 * radius), dot);
    }

    /// <summary>A glowing sprite has colour but no alpha; the interface cannot add light, so its brightness stands in.</summary>
    private static Rgba Straighten(uint premultiplied)
    {
        Vector4 bytes = new((byte)premultiplied, (byte)(premultiplied >> 8), (byte)(premultiplied >> 16), premultiplied >> 24);
        // The strongest byte becomes the alpha: (128, 64, 0, 0) is divided by 128 to (1, 0.5, 0,
        // 0), then gets alpha 0.5. Zero cover is caught before the division.
        float cover = MathF.Max(MathF.Max(bytes.X, bytes.Y), MathF.Max(bytes.Z, bytes.W));
        return cover == 0 ? Rgba.Clear : Rgba.FromVector(bytes / cover) with { A = cover / byte.MaxValue };
    }
}
