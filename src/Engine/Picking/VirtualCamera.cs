namespace Varnholt.Engine;

/// <summary>A point of view. While its object is active, the main camera stands there and takes its lens.</summary>
public sealed class VirtualCamera : SceneComponent
{
    /// <summary>Half the height of the view, in world units.</summary>
    public float OrthoSize { get; set; } = 5f;

    /// <summary>In degrees. An orthographic view has no use for it.</summary>
    public float FieldOfView { get; set; } = 60f;

    // After whatever moves the view in its own late update.
    protected internal override int UpdateOrder => int.MaxValue;

    protected internal override void OnFirstFrame() => OnLateUpdate();

    protected internal override void OnLateUpdate()
    {
        if (Camera.Main is { } camera)
            (camera.Owner.Position, camera.Owner.Rotation, camera.OrthoSize) = (Owner.Position, Owner.Rotation, OrthoSize);
    }
}
