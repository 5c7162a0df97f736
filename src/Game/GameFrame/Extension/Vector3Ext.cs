namespace GameFrame;

/// <summary>Lengths in the ground plane, ignoring height.</summary>
public static class Vector3Ext
{
    public static float SqrMagnitudeXZ(this Vector3 v) => v.X * v.X + v.Z * v.Z;

    public static float MagnitudeXZ(this Vector3 v) => MathF.Sqrt(v.SqrMagnitudeXZ());
}
