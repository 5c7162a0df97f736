namespace Varnholt.Ui;

/// <summary>Equal cells in rows, filled from the top left.</summary>
internal readonly record struct CellGrid(Vector2 Cell, Vector2 Gap, int Columns, int Count)
{
    public Vector2 Start { get; init; }

    public Vector2 Size => Count == 0 ? Vector2.Zero : new Vector2(Columns, (Count + Columns - 1) / Columns) * Pitch - Gap;

    private Vector2 Pitch => Vector2.Max(Vector2.One, Cell + Gap);

    public Vector2 CornerOf(int index) => Start + new Vector2(index % Columns, index / Columns) * Pitch;

    /// <summary>The cells that reach into a stretch of one axis; the end is exclusive.</summary>
    public (int First, int End) Within(int axis, float from, float length)
    {
        int perLine = axis == Axis.Y ? Columns : 1;
        int first = (int)MathF.Floor((from - Start[axis]) / Pitch[axis]);
        int end = (int)MathF.Ceiling((from + length - Start[axis]) / Pitch[axis]);
        return (Math.Clamp(first * perLine, 0, Count), Math.Clamp(end * perLine, 0, Count));
    }
}
