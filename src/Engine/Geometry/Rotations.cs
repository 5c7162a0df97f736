namespace Varnholt.Engine;

/// <summary>Rotations in the world's left-handed frame: x east, y up, z north. Angles are in degrees.</summary>
public static class Rotations
{
    private const float Tiny = 1e-12f;

    public static Quaternion Euler(float pitch, float yaw, float roll) =>
        Quaternion.CreateFromYawPitchRoll(
            float.DegreesToRadians(yaw), float.DegreesToRadians(pitch), float.DegreesToRadians(roll));

    public static Quaternion Euler(Vector3 angles) => Euler(angles.X, angles.Y, angles.Z);

    public static Quaternion About(Vector3 axis, float degrees) =>
        Quaternion.CreateFromAxisAngle(axis, float.DegreesToRadians(degrees));

    /// <summary>The rotation that turns +z towards <paramref name="forward"/> without roll; none for a zero vector.</summary>
    public static Quaternion Look(Vector3 forward) => forward switch
    {
        _ when forward.LengthSquared() < Tiny => Quaternion.Identity,
        { Y: 0f } => LookAlongGround(forward.OnGround()),
        _ => Quaternion.CreateFromYawPitchRoll(MathF.Atan2(forward.X, forward.Z), Pitch(forward), 0f),
    };

    /// <summary>Pitch, yaw and roll, such that <see cref="Euler(Vector3)"/> gives the rotation back.</summary>
    public static Vector3 ToEuler(Quaternion rotation)
    {
        Vector3 forward = Vector3.Transform(Vector3.UnitZ, rotation);
        Vector3 right = Vector3.Transform(Vector3.UnitX, Quaternion.Inverse(Look(forward)) * rotation);
        return Vector3.RadiansToDegrees(
            new Vector3(Pitch(forward), MathF.Atan2(forward.X, forward.Z), MathF.Atan2(right.Y, right.X)));
    }

    /// <summary>Every walker needs this in every frame, so it halves the angle without trigonometry.</summary>
    private static Quaternion LookAlongGround(Vector2 forward)
    {
        // The two forms are the same turn; each is used on the side where it does not cancel to nothing.
        float length = forward.Length();
        Vector2 half =
            Vector2.Normalize(forward.Y >= 0f ? new(forward.X, length + forward.Y) : new(length - forward.Y, forward.X));
        return new Quaternion(0f, half.X, 0f, half.Y);
    }

    private static float Pitch(Vector3 forward) => MathF.Atan2(-forward.Y, forward.OnGround().Length());
}
