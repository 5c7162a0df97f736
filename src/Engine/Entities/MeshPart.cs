using Varnholt.Engine.Rendering;

namespace Varnholt.Engine.Entities;

/// <summary>Makes an entity draw a model, placed and posed by the root of its hierarchy.</summary>
public readonly record struct MeshPart(Model Model, Entity Root);
