namespace Varnholt.Engine.Rendering;

/// <summary>One entry of a <see cref="UiDrawList"/>; its methods say which members each kind uses.</summary>
public readonly record struct UiDrawCommand(UiDrawKind Kind, UiPaint Paint, Rect Bounds)
{
    public Ink Ink { get; init; }
    public float Radius { get; init; }
    public float Blur { get; init; }
    public Fill Fill { get; init; }
    public Insets Slice { get; init; }

    /// <summary>A picture's asset path, or the characters of a text.</summary>
    public string Content { get; init; } = "";
}
