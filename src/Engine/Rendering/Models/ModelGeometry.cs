namespace Varnholt.Engine.Rendering;

/// <summary>A model file worked out into faces and limbs.</summary>
public sealed record ModelGeometry(List<Face> Faces, List<Limb> Limbs);
