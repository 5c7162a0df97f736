namespace Varnholt.Ui;

/// <summary>Everything but the characters and the room that decides how a text is laid out.</summary>
public readonly record struct TextFormat()
{
    public float FontSize { get; init; } = 22;

    public float LetterSpacing { get; init; }

    public float LineSpacing { get; init; } = 4;

    public bool Wraps { get; init; }

    /// <summary>Where the text lies when there is room to spare, from 0 (left, top) to 1.</summary>
    public Vector2 Align { get; init; } = new(0, 0.5f);
}
