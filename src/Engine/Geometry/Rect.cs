/*
 * Derives the far corner from the stored one and the size, and tests overlap by whether the
 * intersection has a positive size.
 */
namespace Varnholt.Engine;

/// <summary>An axis-aligned rectangle, given by its least corner and its size.</summary>
public readonly record struct Rect(float X, float Y, float Width, float Height)
{
    public static readonly Rect Everything = new(-1e6f, -1e6f, 2e6f, 2e6f);

    public float MaxX => X + Width;
    public float MaxY => Y + Height;
    public Vector2 Min => new(X, Y);
    public Vector2 Max => new(MaxX, MaxY);
    public Vector2 Size => new(Width, Height);
    public Vector2 Center => Min + Size * 0.5f;
    public bool IsEmpty => Width <= 0f || Height <= 0f;

    public static Rect FromCorners(Vector2 min, Vector2 max) => new(min.X, min.Y, max.X - min.X, max.Y - min.Y);

    /// <summary>
    /// The least edges are inside and the greatest outside, so a shared edge belongs to one
    /// neighbour only.
    /// </summary>
    public bool Contains(Vector2 point) => point.X >= X && point.X < MaxX && point.Y >= Y && point.Y < MaxY;

    public bool Overlaps(Rect other) => !Intersect(other).IsEmpty;

    /// <summary>
    /// Without overlap a size turns negative: spans 0 to 2 and 5 to 6 give a Width of -3.
    /// </summary>
    public Rect Intersect(Rect other) => FromCorners(Vector2.Max(Min, other.Min), Vector2.Min(Max, other.Max));

    public Rect Inflate(float margin) => new(X - margin, Y - margin, Width + 2f * margin, Height + 2f * margin);
}
