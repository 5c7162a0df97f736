namespace Varnholt.Engine;

/// <summary>A box that rays can hit. It moves, turns and scales with its object.</summary>
public sealed class BoxCollider : SceneComponent
{
    public Vector3 Center { get; set; }

    public Vector3 Size { get; set; } = Vector3.One;

    /// <summary>The ground rectangle (x, z) that encloses the box.</summary>
    public Rect GroundBounds()
    {
        Vector2 min = new(float.MaxValue), max = new(float.MinValue);
        for (int corner = 0; corner < 8; corner++)
        {
            Vector3 side = new Vector3(corner & 1, corner >> 1 & 1, corner >> 2) - new Vector3(0.5f);
            Vector2 point = Owner.ToWorld(Center + Size * side).OnGround();
            (min, max) = (Vector2.Min(min, point), Vector2.Max(max, point));
        }

        return Rect.FromCorners(min, max);
    }

    public bool Contains(Vector3 worldPoint) =>
        Vector3.LessThanOrEqualAll(Vector3.Abs(Owner.ToLocal(worldPoint) - Center), Size * 0.5f);

    /// <summary>The point itself when it is inside.</summary>
    public Vector3 ClosestPoint(Vector3 worldPoint) =>
        Owner.ToWorld(Vector3.Clamp(Owner.ToLocal(worldPoint), Center - Size * 0.5f, Center + Size * 0.5f));

    /// <summary>The distance at which a ray from outside enters the box.</summary>
    public float? Intersect(Ray ray)
    {
        Vector3 origin = Owner.ToLocal(ray.Origin) - Center;
        Vector3 direction = Vector3.Transform(ray.Direction, Quaternion.Inverse(Owner.Rotation)) / Owner.Scale;
        Vector3 first = (Size * -0.5f - origin) / direction, second = (Size * 0.5f - origin) / direction;
        Vector3 near = Vector3.MinNumber(first, second), far = Vector3.MaxNumber(first, second);
        float entry = Math.Max(near.X, Math.Max(near.Y, near.Z));
        float exit = Math.Min(far.X, Math.Min(far.Y, far.Z));
        return entry >= 0f && entry <= exit ? entry : null;
    }

    protected internal override void OnWake() => Physics.Add(this);

    protected internal override void OnDestroy() => Physics.Remove(this);
}
