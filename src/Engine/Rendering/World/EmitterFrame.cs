namespace Varnholt.Engine.Rendering;

/// <summary>Where an emitter stands this frame; its particles move with it.</summary>
internal readonly record struct EmitterFrame(Vector3 Position, Quaternion Rotation, float Scale)
{
    public Vector3 ToWorld(Vector3 point) => Position + Turned(point * Scale);

    public Vector3 Turned(Vector3 direction) => Vector3.Transform(direction, Rotation);
}
