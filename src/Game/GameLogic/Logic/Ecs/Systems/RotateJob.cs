using Varnholt.Engine.Entities;

namespace GameLogic.Logic;

/// <summary>Turns one entity about the vertical for the frame's real seconds.</summary>
public readonly struct RotateJob(float deltaTime)
{
    public void Execute(AutoRotateData spin, ref LocalTransform transform) => transform.Rotation =
        Quaternion.Normalize(Quaternion.CreateFromAxisAngle(Vector3.UnitY, deltaTime * spin.rotateSpeed) * transform.Rotation);
}
