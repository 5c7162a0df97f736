namespace Varnholt.Ui;

/// <summary>A thickness on each side of a rectangle: left and top in <c>Near</c>, right and bottom in <c>Far</c>.</summary>
internal readonly record struct Edges(Vector2 Near, Vector2 Far)
{
    public Vector2 Total => Near + Far;
}
