using System.Runtime.InteropServices;

namespace Varnholt.Engine.Rendering;

/// <summary>A streak along the way its object has lately come. The strip starts at the object and ends at the tail.</summary>
public sealed class TrailRenderer : StripRenderer
{
    // A streak of a third of a second fits at up to ninety frames a second, so that a pooled trail never grows in play.
    private const int PointsAtHand = 32;

    private readonly List<Vector3> points = new(PointsAtHand);
    private readonly List<double> times = new(PointsAtHand);

    /// <summary>How long a point of the trail lasts.</summary>
    public float Seconds { get; set; } = 0.3f;

    public void Clear()
    {
        points.Clear();
        times.Clear();
    }

    protected internal override void OnLateUpdate()
    {
        if (points.Count == 0 || points[0] != Owner.Position)
        {
            points.Insert(0, Owner.Position);
            times.Insert(0, Clock.Now);
        }

        while (times.Count > 1 && Clock.Now - times[^1] > Seconds)
        {
            points.RemoveAt(points.Count - 1);
            times.RemoveAt(times.Count - 1);
        }
    }

    protected override void Draw(WorldDrawList list, StripStyle style) => list.AddStrip(CollectionsMarshal.AsSpan(points), style);
}
