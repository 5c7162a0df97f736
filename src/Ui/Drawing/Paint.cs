namespace Varnholt.Ui;

/// <summary>A rounded rectangle behind a widget. The default paints nothing.</summary>
public readonly record struct Paint
{
    public Ink Ink { get; init; }

    public float Radius { get; init; }

    /// <summary>Softens the edge over this distance, for glows.</summary>
    public float Blur { get; init; }

    /// <summary>How high the rectangle seems to float; 0 casts no shadow.</summary>
    public float Shadow { get; init; }

    public bool IsFilled => Ink.Top.A > 0 || Ink.Bottom.A > 0;
}
