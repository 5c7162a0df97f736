using Varnholt.Engine.Entities;

namespace GameLogic.Logic;

/// <summary>The template of the model of a building.</summary>
public readonly record struct BuildEntityElement(Entity prefab);
