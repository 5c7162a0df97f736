using System.Text;

namespace Varnholt.Ui;

/// <summary>Breaks lines anywhere between Chinese characters, never inside a word or number or before a stop.</summary>
internal static class LineBreaker
{
    private const string NeverFirst = "，。、；：！？）》」』】”’…,.;:!?)% ";
    private const string NeverLast = "（《「『【“‘(+-";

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
            lines.Add(start..end);
            start = isForced ? end + 1 : end;
            (i, used) = (start - 1, 0);
        }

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

    private static bool MayBreak(Rune before, Rune after) =>
        !IsOneOf(after, NeverFirst) && !IsOneOf(before, NeverLast) && !(IsInWord(before) && IsInWord(after));

    private static bool IsOneOf(Rune character, string set) => character.IsBmp && set.Contains((char)character.Value);

    private static bool IsInWord(Rune character) => character.IsAscii && !Rune.IsWhiteSpace(character);
}
