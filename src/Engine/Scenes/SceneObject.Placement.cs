/*
 * Keeps an object's placement relative to its parent and works out world values on each read by
 * climbing the parents. Nothing is cached, so moving a parent moves all below it, and cost grows
 * with depth.
 */
namespace Varnholt.Engine;

public sealed partial class SceneObject
{
    public Vector3 LocalPosition { get; set; }

    public Quaternion LocalRotation { get; set; } = Quaternion.Identity;

    public Vector3 LocalScale { get; set; } = Vector3.One;

    public Vector3 Position
    {
        get => Parent is null ? LocalPosition : Parent.ToWorld(LocalPosition);
        set => LocalPosition = Parent is null ? value : Parent.ToLocal(value);
    }

    public Quaternion Rotation
    {
        get => Parent is null ? LocalRotation : Parent.Rotation * LocalRotation;
        // The getter multiplies the parent's rotation on the left, so its inverse must go there
        // too.
        set => LocalRotation = Parent is null ? value : Quaternion.Inverse(Parent.Rotation) * value;
    }

    /// <summary>
    /// The scales down to this object multiplied, which is exact unless a turned child sits in an unevenly scaled parent.
    /// </summary>
    public Vector3 Scale => Parent is null ? LocalScale : Parent.Scale * LocalScale;

    public Vector3 Forward => Vector3.Transform(Vector3.UnitZ, Rotation);

    public Vector3 ToWorld(Vector3 localPoint)
    {
        // Scale, turn, then shift: position 1, scale 2 and no turn take 3 to 7.
        Vector3 inParent = LocalPosition + Vector3.Transform(localPoint * LocalScale, LocalRotation);
        return Parent is null ? inParent : Parent.ToWorld(inParent);
    }

    public Vector3 ToLocal(Vector3 worldPoint)
    {
        Vector3 inParent = Parent is null ? worldPoint : Parent.ToLocal(worldPoint);
        // Undoes ToWorld backwards: (7 - 1) / 2 = 3. Needs a scale without zeros.
        return Vector3.Transform(inParent - LocalPosition, Quaternion.Inverse(LocalRotation)) / LocalScale;
    }
}
