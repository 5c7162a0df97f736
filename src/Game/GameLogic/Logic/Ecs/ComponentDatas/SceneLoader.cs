namespace GameLogic.Logic;

/// <summary>A request to load a sub-scene, named by the path of its prefab.</summary>
public record struct SceneLoader(string SceneReference);
