namespace Varnholt.Engine;

/// <summary>Where a ray met a collider.</summary>
public readonly record struct RayHit(SceneObject Target, Vector3 Point, float Distance);
