using System.Numerics;

namespace GameLogic.Logic;

/// <summary>An obstacle of a crowd, with the scene object that shows it.</summary>
public sealed record ObstacleAgent(IReadOnlyList<Vector2> polygon, SceneObject tf);
