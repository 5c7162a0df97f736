namespace GameFrame;

/// <summary>The contents of a ".mat" asset. Models carry their own colours, so a material only tints them.</summary>
public sealed class UnitMaterial
{
    public Rgba Tint { get; init; } = Rgba.White;
}
