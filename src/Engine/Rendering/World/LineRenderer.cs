using System.Runtime.InteropServices;

namespace Varnholt.Engine.Rendering;

/// <summary>A line through points in the world, straight or crackling like lightning.</summary>
public sealed class LineRenderer : StripRenderer
{
    public List<Vector3> Points { get; set; } = [];

    /// <summary>How far the line may stray between two points.</summary>
    public float Jitter { get; set; }

    protected override void Draw(WorldDrawList list, StripStyle style)
    {
        if (Jitter <= 0)
        {
            list.AddStrip(CollectionsMarshal.AsSpan(Points), style);
            return;
        }

        for (int i = 1; i < Points.Count; i++)
            list.AddBolt(Points[i - 1], Points[i], Jitter, (uint)i, style);
    }
}
