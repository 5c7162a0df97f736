namespace GameFrame;

/// <summary>One flight of <see cref="GoFlyUtl"/>.</summary>
public sealed class FlyVo
{
    public required SceneObject transform;
    public Vector3 startPoint;
    public Vector3 endPoint;
    public Action<SceneObject>? call;

    /// <summary>The starting velocity.</summary>
    public Vector3 speed;

    /// <summary>The velocity gained from gravity so far.</summary>
    public Vector3 gravity;

    /// <summary>Seconds in flight.</summary>
    public float dTime;
}
