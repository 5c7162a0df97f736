namespace GameFrame;

/// <summary>One flight of <see cref="GoFlyUtl"/>.</summary>
public sealed class FlyVo
{
    public required SceneObject transform { get; set; }
    public Vector3 startPoint { get; set; }
    public Vector3 endPoint { get; set; }
    public Action<SceneObject>? call { get; set; }

    /// <summary>The starting velocity.</summary>
    public Vector3 speed { get; set; }

    /// <summary>The velocity gained from gravity so far.</summary>
    public Vector3 gravity { get; set; }

    /// <summary>Seconds in flight.</summary>
    public float dTime { get; set; }
}
