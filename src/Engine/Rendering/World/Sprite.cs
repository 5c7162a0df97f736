namespace Varnholt.Engine.Rendering;

/// <summary>The outline a particle or strip is cut to. The effect shader knows these by number.</summary>
public enum Sprite
{
    Glow,
    Disc,
    Ring,
    Shockwave,
    Star,
    Flame,
    Square,
    Crescent,
    Cross,
    Chevron,
    Puff,

    /// <summary>Soft at its two sides only: the cross-section of lines and trails.</summary>
    Beam,

    /// <summary>A jagged beam that comes down from the sky to the particle.</summary>
    Bolt,
}
