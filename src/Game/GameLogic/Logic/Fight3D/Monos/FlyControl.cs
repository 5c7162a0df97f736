/*
 * Samples a curve once in Fly, then lets OnUpdate slide the model between neighbouring samples by
 * elapsed time. isFly gates the frame work, so a model that has landed stays still until Fly is
 * called again.
 */
namespace GameLogic.Logic;

/// <summary>Flies a pooled model along a low arc and returns it to its pool.</summary>
public sealed class FlyControl : MonoSprite
{
    private const int Segments = 5;
    private const float ShortestFlight = 0.1f;
    private const float Arc = 2;

    public Vector3 startPos { get; set; }
    public Vector3 endPos { get; set; }
    public float dur { get; set; }
    public Vector3[] flyPath { get; set; } = [];
    public bool isFly { get; set; }
    public float flyTime { get; set; }
    public float timeGap { get; set; }
    public string modelName { get; set; } = "";

    public void Fly(string modelName, Vector3 start, Vector3 end, float dur)
    {
        // The floor keeps timeGap, which OnUpdate divides by, above zero: a dur of 0 becomes 0.1
        // s, or 0.02 s a segment.
        var seconds = MathF.Max(dur, ShortestFlight);
        (this.modelName, startPos, endPos) = (modelName, start, end);
        (isFly, flyTime, timeGap, this.dur) = (true, 0, seconds / Segments, seconds * 10);
        flyPath = BezierUtl.GetBeizerList(start, (start + end) / 2 + Arc * Vector3.UnitY, end, Segments);
        Owner.Position = flyPath[0];
    }

    protected override void OnUpdate()
    {
        if (!isFly)
            return;

        flyTime += Clock.Delta;
        var segment = (int)(flyTime / timeGap);
        if (segment >= Segments)
        {
            Owner.Position = flyPath[^1];
            isFly = false;
            ResUtl.ReturnOtherModel(modelName, Owner);
            return;
        }

        // Reads up to index Segments, so the path needs at least Segments + 1 points.
        var point = Vector3.Lerp(flyPath[segment], flyPath[segment + 1], Math.Clamp(flyTime / timeGap - segment, 0, 1));
        // An unmoved model has no direction to look in. Both right-hand values are computed before
        // either is assigned, so the look runs from the old position.
        if (point != Owner.Position)
            (Owner.Rotation, Owner.Position) = (Rotations.Look(point - Owner.Position), point);
    }
}
