namespace GameFrame;

/// <summary>Distances in the ground plane.</summary>
public sealed class DistanceUtl
{
    public float DistanceV2(Vector3 point1, Vector3 point2) => (point1 - point2).MagnitudeXZ();

    public float DistanceV2(Vector2 point1, Vector2 point2) => Vector2.Distance(point1, point2);
}
