namespace Varnholt.Engine.Rendering;

/// <summary>The colours of a shape or text: a top-to-bottom gradient and an edge.</summary>
/// <param name="Top">The colour at the top.</param>
/// <param name="Bottom">The colour at the bottom.</param>
/// <param name="Edge">A shape's border, which lies inside it, or a text's outline, which lies outside.</param>
/// <param name="EdgeWidth">0 for no edge.</param>
public readonly record struct Ink(Rgba Top, Rgba Bottom, Rgba Edge = default, float EdgeWidth = 0f)
{
    public static Ink Solid(Rgba colour) => new(colour, colour);
}
