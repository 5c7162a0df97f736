/*
 * Breaks glyphs into lines and gathers them into runs that can be drawn at their offsets. Fit
 * builds a whole block at the wanted font size and builds another, one unit smaller, while the
 * last overflows. The constructor does the layout: LineBreaker chooses the ranges, and AddLine
 * appends each line's runs and returns its width.
 */
using System.Runtime.InteropServices;
using System.Text;

namespace Varnholt.Ui;

/// <summary>A text laid out in lines, shrunk as far as it takes to fit its room.</summary>
internal sealed class TextBlock
{
    private const float LineHeight = 1.2f;
    private const float SmallestFontSize = 10;
    private const float Slack = 0.01f;

    private readonly List<TextRun> runs = [];

    private TextBlock(List<Glyph> glyphs, TextFormat format, float fontSize, float width)
    {
        FontSize = fontSize;
        // LineBreaker measures in font sizes, so spacing becomes a share: 2.2 at size 22 is 0.1,
        // which shrinks along with the text.
        float spacing = format.LetterSpacing / format.FontSize;
        float top = 0;
        foreach (var line in LineBreaker.Break(glyphs, format.Wraps ? (width + Slack) / fontSize : float.MaxValue, spacing))
        {
            float lineWidth = AddLine(CollectionsMarshal.AsSpan(glyphs)[line], top, spacing);
            Size = new Vector2(MathF.Max(Size.X, lineWidth), top + fontSize * LineHeight);
            top = Size.Y + format.LineSpacing;
        }
    }

    public float FontSize { get; }

    public Vector2 Size { get; }

    public ReadOnlySpan<TextRun> Runs => CollectionsMarshal.AsSpan(runs);

    public static TextBlock Fit(List<Glyph> glyphs, TextFormat format, Vector2 room)
    {
        var block = new TextBlock(glyphs, format, format.FontSize, room.X);
        // A block at or below the smallest size is returned even if it still overflows.
        while (block.FontSize > SmallestFontSize && block.Overflows(room))
            block = new TextBlock(glyphs, format, block.FontSize - 1, room.X);
        return block;
    }

    // The leading above the first line and below the last may stick out.
    private bool Overflows(Vector2 room) => Size.X > room.X + 2 * Slack || Size.Y - FontSize * (LineHeight - 1) > room.Y + Slack;

    private float AddLine(ReadOnlySpan<Glyph> line, float top, float spacing)
    {
        // Starts one spacing short, since the loop adds one after the last glyph too.
        float width = line.IsEmpty ? 0 : -spacing * FontSize;
        foreach (var glyph in line)
            width += (glyph.Advance + spacing) * FontSize;

        var pen = new Vector2(0, top + FontSize * (LineHeight - 1) / 2);
        var text = new StringBuilder();
        for (int i = 0; i < line.Length;)
        {
            var (start, colour) = (pen, line[i].Colour);
            // With letter spacing each glyph becomes a run of its own, at its own offset; without
            // it, neighbours of one colour share a run.
            do
            {
                text.Append(line[i].Character);
                pen.X += (line[i++].Advance + spacing) * FontSize;
            }
            while (i < line.Length && spacing == 0 && line[i].Colour == colour);

            runs.Add(new TextRun(text.ToString(), start, width, colour));
            text.Clear();
        }

        return width;
    }
}
