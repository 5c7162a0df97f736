namespace Varnholt.Engine.Rendering;

/// <summary>Which of a model's limbs to draw, as <see cref="MeshVersions.StillIndexCount"/> divides them.</summary>
public enum Limbs
{
    All,
    Still,
    Moving,

    /// <summary>The faces of the still limbs that stir all the same, such as leaves in the wind and rippling water.</summary>
    Stirring,
}
