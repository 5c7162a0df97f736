namespace Varnholt.Engine.Rendering;

/// <summary>An orthographic window on the world, with the matrix into its frame: x right, y up, z away.</summary>
public readonly record struct WorldView(Matrix4x4 ToView, Vector2 HalfSize)
{
    public Vector3 Right => new(ToView.M11, ToView.M21, ToView.M31);

    public Vector3 Up => new(ToView.M12, ToView.M22, ToView.M32);

    public Vector3 Forward => new(ToView.M13, ToView.M23, ToView.M33);

    /// <summary>The town's angle: pitched down, and turned so that the ground vector (-1, 0, 2) points up the screen.</summary>
    public static Quaternion TownAngle { get; } = Rotations.Euler(50, -26.565f, 0);

    public static WorldView Of(Camera camera, float aspect) =>
        new(camera.ViewMatrix(), new Vector2(aspect, 1) * camera.OrthoSize);

    public static WorldView LookingAt(Vector3 target, Quaternion rotation, Vector2 halfSize) =>
        new(Matrix4x4.CreateTranslation(-target) * Matrix4x4.CreateFromQuaternion(Quaternion.Inverse(rotation)), halfSize);

    /// <summary>From the world to the cube that the graphics card draws, reaching so deep either way.</summary>
    public Matrix4x4 Projection(float depth) => ToView * Matrix4x4.CreateScale(Vector3.One / new Vector3(HalfSize, depth));

    /// <summary>What lies at a height under a point of the view, given from -1 to 1 each way.</summary>
    public Vector3 PointAtHeight(Vector2 point, float height)
    {
        Vector2 offset = point * HalfSize - ToView.Translation.AsVector2();
        Vector3 start = Right * offset.X + Up * offset.Y;
        return start + Forward * (height - start.Y) / Forward.Y;
    }

    public bool Sees(Vector3 center, float radius)
    {
        Vector3 seen = Vector3.Transform(center, ToView);
        return MathF.Abs(seen.X) <= HalfSize.X + radius && MathF.Abs(seen.Y) <= HalfSize.Y + radius;
    }
}
