namespace Varnholt.Ui;

/// <summary>Characters of one colour that are drawn in one go.</summary>
/// <param name="Text">The characters.</param>
/// <param name="Offset">From the start of the line, and from the top of the block.</param>
/// <param name="LineWidth">Of the whole line, for aligning it.</param>
/// <param name="Colour">Null for the field's own.</param>
internal readonly record struct TextRun(string Text, Vector2 Offset, float LineWidth, Rgba? Colour);
