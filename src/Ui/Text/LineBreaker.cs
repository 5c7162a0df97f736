using System.Text;

namespace Varnholt.Ui;

/// <summary>
/// Breaks lines anywhere between Chinese characters, never inside a word or number, before a closing mark or after an
/// opening one, and leaves no paragraph ending on a line of one or two characters where a shorter line above fits.
/// </summary>
internal static class LineBreaker
{
    private const string NeverFirst = "，。、；：！？）》」』】〕〉］｝”’…—～％．,.;:!?)]}% ";
    private const string NeverLast = "（《「『【〔〈［｛“‘([{+-";

    // Where a sentence rests, and a line may end with the least harm to it.
    private const string Pauses = "，。、；：！？,;:!?";

    // A last line of fewer characters than this, its closing marks aside, reads as a stray.
    private const int ShortestLastLine = 3;

    /// <param name="glyphs">The text.</param>
    /// <param name="width">The longest line, in font sizes.</param>
    /// <param name="spacing">Extra room after each character, in font sizes.</param>
    public static List<Range> Break(List<Glyph> glyphs, float width, float spacing)
    {
        var lines = new List<Range>();
        int start = 0;
        float used = 0;
        for (int i = 0; i < glyphs.Count; i++)
        {
            used += glyphs[i].Advance + spacing;
            bool isForced = glyphs[i].Character.Value == '\n';
            if (!isForced && (used - spacing <= width || i == start))
                continue;

            int end = isForced ? i : LastBreak(glyphs, start, i);
            if (isForced)
                start = AvoidShortLastLine(glyphs, lines, start, end, width, spacing);
            lines.Add(start..end);
            start = isForced ? end + 1 : end;
            (i, used) = (start - 1, 0);
        }

        start = AvoidShortLastLine(glyphs, lines, start, glyphs.Count, width, spacing);
        lines.Add(start..glyphs.Count);
        return lines;
    }

    private static int LastBreak(List<Glyph> glyphs, int start, int overflow)
    {
        for (int i = overflow; i > start; i--)
        {
            if (MayBreak(glyphs[i - 1].Character, glyphs[i].Character))
                return i;
        }

        return overflow;
    }

    /// <summary>
    /// Moves the break before a paragraph's last line back, when that line is short and a longer one fits: to just after
    /// a pause in the sentence where one is in reach, or else by as little as it takes.
    /// </summary>
    /// <returns>Where the last line starts.</returns>
    private static int AvoidShortLastLine(List<Glyph> glyphs, List<Range> lines, int start, int end, float width, float spacing)
    {
        if (Characters(glyphs, start, end) >= ShortestLastLine || end == start || lines.Count == 0 || lines[^1].End.Value != start)
            return start; // already long enough, or a paragraph of its own
        var previous = lines[^1];

        int chosen = start;
        for (int i = end - 1; i >= previous.Start.Value + ShortestLastLine; i--)
        {
            if (!MayBreak(glyphs[i - 1].Character, glyphs[i].Character))
                continue;
            if (Width(glyphs, i, end, spacing) > width || i - previous.Start.Value < end - i)
                break; // the last line must fit, and the one above it stay the longer
            bool isPause = IsOneOf(glyphs[i - 1].Character, Pauses);
            if (isPause || Characters(glyphs, chosen, end) < ShortestLastLine)
                chosen = i;
            if (isPause && Characters(glyphs, i, end) >= ShortestLastLine)
                break;
        }

        if (chosen != start)
            lines[^1] = previous.Start..chosen;
        return chosen;
    }

    // Closing marks and spaces do not count: "兵营。" is a stray of two characters.
    private static int Characters(List<Glyph> glyphs, int start, int end)
    {
        int count = 0;
        for (int i = start; i < end; i++)
        {
            if (!IsOneOf(glyphs[i].Character, NeverFirst))
                count++;
        }

        return count;
    }

    private static float Width(List<Glyph> glyphs, int start, int end, float spacing)
    {
        float width = -spacing;
        for (int i = start; i < end; i++)
            width += glyphs[i].Advance + spacing;
        return width;
    }

    private static bool MayBreak(Rune before, Rune after) =>
        !IsOneOf(after, NeverFirst) && !IsOneOf(before, NeverLast) && !(IsInWord(before) && IsInWord(after));

    private static bool IsOneOf(Rune character, string set) => character.IsBmp && set.Contains((char)character.Value);

    private static bool IsInWord(Rune character) => character.IsAscii && !Rune.IsWhiteSpace(character);
}
