namespace Varnholt.Engine.Rendering;

/// <summary>One flat convex polygon of a model at rest, clockwise as seen from outside.</summary>
public readonly record struct Face(Vector3[] Corners, Vector3 Normal, Vector3 Color, Finish Finish, int Limb);
