namespace Varnholt.Engine.Rendering;

/// <summary>Which of a model's limbs to draw, as <see cref="MeshVersions.StillIndexCount"/> divides them.</summary>
public enum Limbs
{
    All,
    Still,
    Moving,
}
