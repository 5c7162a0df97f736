namespace Varnholt.Engine;

/// <summary>A scene on its way in. It replaces the open scene at the end of a frame.</summary>
public sealed class SceneLoad
{
    /// <summary>Where the progress waits for <see cref="AllowActivation"/>.</summary>
    public const float ReadyProgress = 0.9f;

    internal SceneLoad(string name) => Name = name;

    public string Name { get; }

    public float Progress { get; internal set; }

    public bool AllowActivation { get; set; } = true;

    public bool IsDone => Progress >= 1f;
}
