namespace Varnholt.Ui;

/// <summary>A plain painted shape: a rectangle, pill or disc.</summary>
public class Graph : Widget
{
    public FillMethod FillMethod { get; set; } = FillMethod.FromLeft;

    /// <summary>The share that is drawn, from 0 to 1.</summary>
    public float FillAmount { get; set => field = float.IsNaN(value) ? 0 : Math.Clamp(value, 0, 1); } = 1;

    private protected Fill Fill => FillAmount < 1 ? new Fill(FillMethod, FillAmount) : default;

    private protected override void DrawContent(Canvas canvas) => canvas.Box(Size, Paint, Fill);
}
