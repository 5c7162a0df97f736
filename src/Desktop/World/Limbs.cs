namespace Varnholt.Desktop.World;

/// <summary>Which of a model's limbs to draw, as <see cref="Engine.Rendering.ModelMesh.StillIndexCount"/> divides them.</summary>
internal enum Limbs
{
    All,
    Still,
    Moving,
}
