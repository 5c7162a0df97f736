using Varnholt.Engine.Entities;

namespace GameLogic.Logic;

/// <summary>The template of the model of a unit.</summary>
public readonly record struct UnitEntityElement(Entity prefab);
