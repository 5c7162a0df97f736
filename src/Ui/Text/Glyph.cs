using System.Text;

namespace Varnholt.Ui;

/// <summary>A character with the colour its mark-up gives it and its width as a share of the font size.</summary>
internal readonly record struct Glyph(Rune Character, Rgba? Colour)
{
    public float Advance { get; } = Character.Value == '\n' ? 0 : Display.Glyphs.Advance(Character);
}
