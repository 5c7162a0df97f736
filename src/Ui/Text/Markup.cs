/*
 * Turns a string into glyphs in one pass, cutting what it has read off the front and stacking the
 * outer colours while a tag is open.
 */
using System.Text;

namespace Varnholt.Ui;

/// <summary>Reads "[color=#rrggbb]...[/color]", which may nest. Anything else in brackets is ordinary text.</summary>
internal static class Markup
{
    private const string Opening = "[color=";
    private const string Closing = "[/color]";

    public static List<Glyph> Read(ReadOnlySpan<char> text, bool readsTags)
    {
        var glyphs = new List<Glyph>(text.Length);
        var colours = new Stack<Rgba?>();
        Rgba? colour = null;
        while (!text.IsEmpty)
        {
            // A tag whose colour does not parse falls through, and its bracket is read as a
            // character.
            if (readsTags && text.StartsWith(Opening) && text.IndexOf(']') is > 0 and int end
                && Rgba.TryParse(text[Opening.Length..end], out var opened))
            {
                colours.Push(colour);
                colour = opened;
                text = text[(end + 1)..];
            }
            else if (colours.Count > 0 && text.StartsWith(Closing))
            {
                colour = colours.Pop();
                text = text[Closing.Length..];
            }
            else
            {
                // Takes a surrogate pair as one character; malformed input still yields a length,
                // so the loop moves on.
                Rune.DecodeFromUtf16(text, out var character, out int length);
                if (character.Value != '\r')
                    glyphs.Add(new Glyph(character, colour));
                text = text[length..];
            }
        }

        return glyphs;
    }
}
