namespace Varnholt.Engine.Navigation;

/// <summary>The velocities v with dot(Normal, v) at least Offset. The normal has length 1.</summary>
internal readonly record struct HalfPlane(float NormalX, float NormalY, float Offset)
{
    /// <summary>How far a velocity lies on the forbidden side; negative when it is allowed.</summary>
    public float Violation(float x, float y) => Offset - (NormalX * x + NormalY * y);
}
