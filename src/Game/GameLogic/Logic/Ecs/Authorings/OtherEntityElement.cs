using Varnholt.Engine.Entities;

namespace GameLogic.Logic;

/// <summary>The template of the model of a projectile or a drop box.</summary>
public readonly record struct OtherEntityElement(Entity prefab);
