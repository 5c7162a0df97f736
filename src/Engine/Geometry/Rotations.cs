namespace Varnholt.Engine;

/// <summary>Rotations in the world's left-handed frame: x east, y up, z north. Angles are in degrees.</summary>
public static class Rotations
{
    private const float Tiny = 1e-12f;

    public static Quaternion Euler(float pitch, float yaw, float roll) =>
        Quaternion.CreateFromYawPitchRoll(float.DegreesToRadians(yaw), float.DegreesToRadians(pitch), float.DegreesToRadians(roll));

    public static Quaternion Euler(Vector3 angles) => Euler(angles.X, angles.Y, angles.Z);

    public static Quaternion About(Vector3 axis, float degrees) =>
        Quaternion.CreateFromAxisAngle(axis, float.DegreesToRadians(degrees));

    /// <summary>The rotation that turns +z towards <paramref name="forward"/> without roll; none for a zero vector.</summary>
    public static Quaternion Look(Vector3 forward) => forward.LengthSquared() < Tiny
        ? Quaternion.Identity
        : Quaternion.CreateFromYawPitchRoll(MathF.Atan2(forward.X, forward.Z), Pitch(forward), 0f);

    /// <summary>Pitch, yaw and roll, such that <see cref="Euler(Vector3)"/> gives the rotation back.</summary>
    public static Vector3 ToEuler(Quaternion rotation)
    {
        Vector3 forward = Vector3.Transform(Vector3.UnitZ, rotation);
        Vector3 right = Vector3.Transform(Vector3.UnitX, Quaternion.Inverse(Look(forward)) * rotation);
        return Vector3.RadiansToDegrees(new Vector3(Pitch(forward), MathF.Atan2(forward.X, forward.Z), MathF.Atan2(right.Y, right.X)));
    }

    private static float Pitch(Vector3 forward) => MathF.Atan2(-forward.Y, forward.OnGround().Length());
}
