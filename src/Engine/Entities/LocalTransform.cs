namespace Varnholt.Engine.Entities;

/// <summary>Where an entity stands, how it is turned, and its uniform scale.</summary>
public record struct LocalTransform(Vector3 Position, Quaternion Rotation, float Scale = 1f)
{
    private const float ShortestDirectionSquared = 1e-12f;

    public LocalTransform(Vector3 position)
        : this(position, Quaternion.Identity)
    {
    }

    /// <summary>Turns the forward axis along a direction. A zero one, as in a pause, leaves the rotation alone.</summary>
    public void Face(Vector3 direction)
    {
        if (direction.LengthSquared() >= ShortestDirectionSquared)
            Rotation = Rotations.Look(direction);
    }
}
