namespace Varnholt.Engine;

/// <summary>Converts between world points and points (x, z) of the ground.</summary>
public static class GroundPlane
{
    public static Vector2 OnGround(this Vector3 point) => new(point.X, point.Z);

    public static Vector3 InWorld(this Vector2 point, float height = 0f) => new(point.X, height, point.Y);
}
