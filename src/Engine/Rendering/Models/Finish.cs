namespace Varnholt.Engine.Rendering;

/// <summary>How a face takes the light. The world shader knows these by number.</summary>
public enum Finish : byte
{
    Matte,

    /// <summary>Mottled by its place in the world, so that wide flat faces do not look empty.</summary>
    Ground,
    Water,

    /// <summary>Its own light: never shaded.</summary>
    Glow,

    /// <summary>Stirs in the wind.</summary>
    Sway,
}
