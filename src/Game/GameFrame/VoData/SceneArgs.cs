namespace GameFrame;

/// <summary>A request for a scene, with its argument.</summary>
public sealed record SceneArgs(string sceneName, object? args);
