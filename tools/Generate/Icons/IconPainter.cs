/*
 * Walks an icon's strokes, appending markup to a body and noting each colour that needs a
 * gradient; pieces are drawn by recursion through Put. The gradient definitions come first in the
 * SVG but are known only once the strokes are drawn, so Paint calls Draw before composing the
 * text. Neither the body nor the colour set is cleared, so a painter serves for one icon.
 */
using System.Text;
using Varnholt.Engine;
using Palette = System.Collections.Immutable.ImmutableDictionary<string, string>;

namespace Varnholt.Generate.Icons;

/// <summary>Turns the strokes of one icon into SVG. Every filled shape is lit from the top left.</summary>
internal sealed class IconPainter(IconBook book)
{
    private const float Outline = 1.8f;
    private const float Light = 0.28f;
    private const float Shade = 0.24f;

    private readonly StringBuilder body = new();
    private readonly SortedSet<string> shadedColours = new(StringComparer.Ordinal);

    public string Paint(string icon)
    {
        Draw(book.Drawings[icon], book.Colours);
        return $"""
            <svg xmlns="http://www.w3.org/2000/svg" viewBox="-1 -1 66 66">
            <defs>{string.Concat(shadedColours.Select(Gradient))}</defs>
            <g stroke="{book.Colours["ink"]}" stroke-width="{Outline}" stroke-linejoin="round" stroke-linecap="round">
            {body}</g>
            </svg>

            """;
    }

    /// <summary>
    /// The id is the colour without its "#", which must match the reference that Shaded writes.
    /// </summary>
    private static string Gradient(string colour) =>
        $"""<linearGradient id="c{colour[1..]}" x2=".7" y2="1"><stop stop-color="{Mix(colour, Rgba.White, Light)}"/>"""
        + $"""<stop offset=".45" stop-color="{colour}"/><stop offset="1" stop-color="{Mix(colour, Rgba.Black, Shade)}"/></linearGradient>""";

    private static string Mix(string colour, Rgba towards, float share)
    {
        // The lowest byte is written first, as red, and the highest is left out, so the gradient
        // stops carry no alpha.
        uint bytes = Rgba.Lerp(Rgba.Parse(colour), towards, share).Pack();
        return $"#{(byte)bytes:x2}{(byte)(bytes >> 8):x2}{(byte)(bytes >> 16):x2}";
    }

    /// <summary>
    /// A literal colour wins over a name. A palette value is returned as it stands and not looked
    /// up again.
    /// </summary>
    private static string Resolve(Stroke stroke, string colour, Palette palette) =>
        Rgba.TryParse(colour, out _) ? colour : palette.GetValueOrDefault(colour)
            ?? throw stroke.Error($"there is no colour {colour}");

    private static string Line(string colour, float width, string path) =>
        $"""<path d="{path}" fill="none" stroke="{colour}" stroke-width="{width:0.##}"/>""";

    private void Draw(List<Stroke> strokes, Palette palette)
    {
        foreach (Stroke stroke in strokes)
        {
            if (stroke[0] == "put")
                Put(stroke, palette);
            else
                body.Append(Shape(stroke, Resolve(stroke, stroke[1], palette))).Append('\n');
        }
    }

    private void Put(Stroke stroke, Palette palette)
    {
        List<Stroke> piece = book.Drawings.GetValueOrDefault(stroke[1]) ?? throw stroke.Error($"there is no piece {stroke[1]}");
        int bar = Array.IndexOf(stroke.Words, "|");
        body.Append(bar < 0 ? "<g>\n" : $"<g transform=\"{stroke.From(bar + 1)}\">\n");
        // Colours are resolved in the caller's palette before the piece sees any of them, so two
        // can be swapped: with a=#111111 and b=#222222, "a=b b=a" gives the piece a=#222222 and
        // b=#111111. The caller's palette stays unchanged.
        Draw(piece, palette.SetItems(
            stroke.Assignments().Select(pair => KeyValuePair.Create(pair.Name, Resolve(stroke, pair.Colour, palette)))));
        body.Append("</g>\n");
    }

    /// <summary>
    /// A disc takes its last word as the vertical radius, so "disc red 10 12 5" is a circle of
    /// radius 5 and a sixth word makes it an ellipse. A rod is an ink line under a coloured one:
    /// width 4 gives ink of 4 + 2 * 1.8 = 7.6, which leaves 1.8 showing on each side.
    /// </summary>
    private string Shape(Stroke stroke, string colour) => stroke[0] switch
    {
        "fill" => $"""<path d="{stroke.From(2)}" fill="{Shaded(colour)}"/>""",
        "disc" => $"""<ellipse cx="{stroke[2]}" cy="{stroke[3]}" rx="{stroke[4]}" ry="{stroke.Words[^1]}" fill="{Shaded(colour)}"/>""",
        "tone" => $"""<path d="{stroke.From(2)}" fill="{colour[..7]}" opacity="{Rgba.Parse(colour).A:0.##}" stroke="none"/>""",
        "line" => Line(colour, float.Parse(stroke[2]), stroke.From(3)),
        "rod" => Line(book.Colours["ink"], float.Parse(stroke[2]) + 2 * Outline, stroke.From(3))
            + Line(colour, float.Parse(stroke[2]), stroke.From(3)),
        var other => throw stroke.Error($"there is no stroke {other}"),
    };

    private string Shaded(string colour)
    {
        shadedColours.Add(colour);
        return $"url(#c{colour[1..]})";
    }
}
