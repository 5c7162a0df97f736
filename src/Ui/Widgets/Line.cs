namespace Varnholt.Ui;

/// <summary>Straight strokes from point to point, in the colour and width of the paint's edge.</summary>
public sealed class Line : Widget
{
    public IReadOnlyList<Vector2> Points { get; set; } = [];

    private protected override void DrawContent(Canvas canvas)
    {
        for (int i = 1; i < Points.Count; i++)
            canvas.Line(Points[i - 1], Points[i], Paint.Ink.EdgeWidth, Paint.Ink.Edge);
    }
}
