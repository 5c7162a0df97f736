namespace Varnholt.Engine;

/// <summary>An orthographic view along its object's forward axis. Screen points are pixels, origin bottom-left.</summary>
public sealed class Camera : SceneComponent
{
    public const string MainTag = "MainCamera";

    /// <summary>The running camera whose object is tagged "MainCamera".</summary>
    public static Camera? Main => GameContext.Current.Find<Camera>() is { IsRunning: true } main ? main : null;

    /// <summary>Half the height of the view, in world units.</summary>
    public float OrthoSize { get; set; } = 5f;

    /// <summary>Cameras stacked on this one, bottom first.</summary>
    public List<Camera> Overlays { get; } = [];

    public float PixelsPerUnit => Display.Height / (2f * OrthoSize);

    /// <summary>From the world to the camera's frame: x right, y up, z into the screen.</summary>
    public Matrix4x4 ViewMatrix() =>
        Matrix4x4.CreateTranslation(-Owner.Position) * Matrix4x4.CreateFromQuaternion(Quaternion.Inverse(Owner.Rotation));

    public Vector2 WorldToScreen(Vector3 point)
    {
        Vector3 inView = Vector3.Transform(point - Owner.Position, Quaternion.Conjugate(Owner.Rotation));
        return Display.Size * 0.5f + new Vector2(inView.X, inView.Y) * PixelsPerUnit;
    }

    public Ray ScreenToRay(Vector2 point)
    {
        Vector2 offset = (point - Display.Size * 0.5f) / PixelsPerUnit;
        return new Ray(Owner.Position + Vector3.Transform(new Vector3(offset, 0f), Owner.Rotation), Owner.Forward);
    }

    protected internal override void OnWake()
    {
        if (Owner.Tag == MainTag)
            GameContext.Current.Keep(this);
    }
}
