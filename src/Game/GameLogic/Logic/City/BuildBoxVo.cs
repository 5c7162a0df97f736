namespace GameLogic.Logic;

/// <summary>The scene object that stands in the way of walkers where a building is.</summary>
public sealed record BuildBoxVo(int buildKey, SceneObject buildBox);
