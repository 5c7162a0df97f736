namespace Varnholt.Engine.Rendering;

/// <summary>Which way a particle is turned.</summary>
public enum ParticleFacing
{
    /// <summary>A sprite faces the camera; a model tumbles.</summary>
    Camera,

    /// <summary>A sprite lies flat; a model stays upright and turns about the vertical.</summary>
    Ground,

    /// <summary>A sprite's top, or a model's +Z, points the way it flies.</summary>
    Motion,
}
