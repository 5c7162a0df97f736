namespace Varnholt.Engine.Rendering;

/// <summary>How a line looks from its first point to its last.</summary>
public readonly record struct StripStyle(float StartWidth, float EndWidth, Rgba StartColor, Rgba EndColor, float Glow);
