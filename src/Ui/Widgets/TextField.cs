using System.Diagnostics.CodeAnalysis;

namespace Varnholt.Ui;

/// <summary>Text with colour mark-up. Without a size it grows with its content; with one it shrinks to fit.</summary>
public class TextField : Widget
{
    private static readonly Rgba DefaultColor = Rgba.Parse("#33221a");

    private TextBlock? block;

    public TextField()
    {
        Array.Fill(Anchors, new Anchor(Extent.Content, IsLoose: true));
        Resized();
    }

    [AllowNull]
    public string Text
    {
        get;
        set
        {
            if (field == (value ?? ""))
                return;

            field = value ?? "";
            Invalidate();
        }
    } = "";

    public TextFormat Format
    {
        get;
        set
        {
            field = value;
            Invalidate();
        }
    } = new();

    /// <summary>The characters' gradient and outline.</summary>
    public Ink Ink { get; set; } = Ink.Solid(DefaultColor);

    public Rgba Color
    {
        get => Ink.Top;
        set => Ink = Ink with { Top = value, Bottom = value };
    }

    /// <summary>The size after shrinking to fit.</summary>
    public float ShownFontSize => Block.FontSize;

    internal Edges Padding { get; set; }

    /// <summary>The most that a field sized by its content grows to.</summary>
    internal float MaxWidth { get; set; } = float.MaxValue;

    private protected TextBlock Block => block ??= TextBlock.Fit(ReadGlyphs(), Format, RoomForText());

    internal sealed override void Resized()
    {
        block = null;
        if (IsSizedByContent(Axis.X) || IsSizedByContent(Axis.Y))
            FitContent(Block.Size + Padding.Total);
    }

    private protected virtual List<Glyph> ReadGlyphs() => Markup.Read(Text, readsTags: true);

    private protected void Invalidate()
    {
        var before = Size;
        Resized();
        if (Size != before)
            Reanchored();
    }

    /// <summary>The top left of a first line that is this wide.</summary>
    private protected Vector2 LineStart(float lineWidth) =>
        Padding.Near + (Size - Padding.Total - new Vector2(lineWidth, Block.Size.Y)) * Format.Align;

    private protected override void DrawContent(Canvas canvas)
    {
        canvas.Box(Size, Paint);
        foreach (var run in Block.Runs)
        {
            var ink = run.Colour is { } colour ? Ink with { Top = colour, Bottom = colour } : Ink;
            canvas.Text(LineStart(run.LineWidth) + run.Offset, run.Text, Block.FontSize, ink);
        }
    }

    private Vector2 RoomForText() =>
        new Vector2(IsSizedByContent(Axis.X) ? MaxWidth : Width, IsSizedByContent(Axis.Y) ? float.MaxValue : Height)
        - Padding.Total;
}
