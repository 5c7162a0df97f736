namespace Varnholt.Engine.Rendering;

/// <summary>The way a partly filled shape or picture grows.</summary>
public enum FillMethod
{
    None,
    FromLeft,
    FromBottom,

    /// <summary>Clockwise from twelve o'clock.</summary>
    Radial,
}
