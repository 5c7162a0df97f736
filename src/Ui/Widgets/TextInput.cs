using System.Text;

namespace Varnholt.Ui;

/// <summary>One line of plain text that the player types, with the input method's composition shown in place.</summary>
public sealed class TextInput : TextField
{
    private const float BlinkSeconds = 1;
    private const float CaretWidth = 2;
    private const float PromptAlpha = 0.45f;

    // Counted from the end, so that it stays valid, and at the end, when code sets the text.
    private int charactersAfterCaret;
    private string composition = "";
    private float sinceEdit;

    /// <summary>Shown faintly while the field is empty and has no focus.</summary>
    public string Prompt
    {
        get;
        set
        {
            field = value;
            Invalidate();
        }
    } = "";

    /// <summary>The most characters the player can enter.</summary>
    public int MaxLength { get; set; } = int.MaxValue;

    /// <summary>The player edited the text.</summary>
    public UiEvent Changed => field ??= new UiEvent(this);

    public UiEvent Submitted => field ??= new UiEvent(this);

    public bool HasFocus => Stage.Focus == this;

    private protected override bool StopsPointer => true;

    private int Caret => Math.Max(0, Characters.Count - charactersAfterCaret);

    private List<Rune> Characters => [.. Text.EnumerateRunes()];

    internal void FocusChanged()
    {
        (composition, charactersAfterCaret, sinceEdit) = ("", 0, 0);
        Invalidate();
    }

    internal void Compose(string text)
    {
        (composition, sinceEdit) = (text, 0);
        Invalidate();
    }

    internal void Insert(string typed)
    {
        Compose("");
        var characters = Characters;
        string before = string.Concat(characters.Take(Caret)), after = string.Concat(characters.Skip(Caret));
        string printable = Printable(typed);

        // The length counts what the player sees as one character, and a cut never splits one: an emoji of several
        // code points or a letter with its accent goes in whole or not at all.
        int room = Math.Max(0, MaxLength - CountSeen(before + after));
        string fits = Cut(printable, room);
        while (fits.Length > 0 && CountSeen(before + fits + after) > MaxLength)
            fits = Cut(fits, CountSeen(fits) - 1);
        Replace(Caret, 0, fits.EnumerateRunes());
    }

    /// <summary>
    /// Drops control characters and those that turn the direction of the text, which would make a name read otherwise
    /// than it was typed; the joiners of emoji sequences stay.
    /// </summary>
    public static string Printable(string text) => string.Concat(text.EnumerateRunes()
        .Where(character => !Rune.IsControl(character) && !IsDirectionControl(character)));

    /// <summary>How many characters a reader sees in the text.</summary>
    public static int CountSeen(string text) => new System.Globalization.StringInfo(text).LengthInTextElements;

    /// <summary>The first characters that a reader sees, each whole.</summary>
    public static string Cut(string text, int length) => string.Concat(TextElements(text).Take(length));

    private static IEnumerable<string> TextElements(string text)
    {
        var elements = System.Globalization.StringInfo.GetTextElementEnumerator(text);
        while (elements.MoveNext())
            yield return elements.GetTextElement();
    }

    private static bool IsDirectionControl(Rune character) => character.Value is 0x061C or 0x200E or 0x200F
        or (>= 0x202A and <= 0x202E) or (>= 0x2066 and <= 0x2069);

    internal void Strike(Key key)
    {
        // While it composes, the input method owns the keys.
        if (composition.Length > 0)
            return;

        switch (key)
        {
            case Key.Backspace when Caret > 0:
                Replace(Caret - 1, 1, []);
                break;
            case Key.Delete when Caret < Characters.Count:
                Replace(Caret, 1, []);
                break;
            case Key.Left or Key.Right:
                MoveCaret(Caret + (key == Key.Left ? -1 : 1));
                break;
            case Key.Home or Key.End:
                MoveCaret(key == Key.Home ? 0 : Characters.Count);
                break;
            case Key.Enter:
                Submitted.Raise();
                break;
        }
    }

    internal override void Advance(float seconds)
    {
        base.Advance(seconds);
        sinceEdit += seconds;
    }

    private protected override List<Glyph> ReadGlyphs()
    {
        if (Text.Length == 0 && Prompt.Length > 0 && !HasFocus)
            return [.. Prompt.EnumerateRunes().Select(character => new Glyph(character, Color with { A = PromptAlpha }))];

        var glyphs = Markup.Read(Text, readsTags: false);
        glyphs.InsertRange(Math.Min(Caret, glyphs.Count), Markup.Read(composition, readsTags: false));
        return glyphs;
    }

    private protected override void RespondToPress(UiEventArgs args)
    {
        float x = FromStage(args.StagePoint).X;
        MoveCaret(Enumerable.Range(0, Characters.Count + 1).MinBy(index => MathF.Abs(EdgeBefore(index).X - x)));
    }

    private protected override void DrawContent(Canvas canvas)
    {
        base.DrawContent(canvas);
        if (!HasFocus)
            return;

        var (start, end) = (EdgeBefore(Caret), EdgeBefore(Caret + composition.EnumerateRunes().Count()));
        var down = new Vector2(0, Block.Size.Y);
        if (composition.Length > 0)
            canvas.Line(start + down, end + down, CaretWidth, Color);
        if (sinceEdit % BlinkSeconds < BlinkSeconds / 2)
            canvas.Line(end, end + down, CaretWidth, Color);
    }

    private Vector2 EdgeBefore(int index) => LineStart(Block.Size.X) + Vector2.UnitX * Block.FontSize
        * ReadGlyphs().Take(index).Sum(glyph => glyph.Advance + Format.LetterSpacing / Format.FontSize);

    private void MoveCaret(int index) =>
        (charactersAfterCaret, sinceEdit) = (Characters.Count - Math.Clamp(index, 0, Characters.Count), 0);

    private void Replace(int index, int removed, IEnumerable<Rune> added)
    {
        var characters = Characters;
        string edited = string.Concat(characters.Take(index).Concat(added).Concat(characters.Skip(index + removed)));
        (charactersAfterCaret, sinceEdit) = (characters.Count - index - removed, 0);
        if (edited == Text)
            return;

        Text = edited;
        Changed.Raise();
    }
}
