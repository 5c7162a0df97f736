namespace Varnholt.Ui;

/// <summary>A value that the player sets by pressing on a track and dragging along it.</summary>
public class Slider : Gauge
{
    public double Value
    {
        get => Current;
        set => Current = value;
    }

    /// <summary>The player's moves snap to whole numbers.</summary>
    public bool WholeNumbers { get; set; }

    /// <summary>Raised for the player's moves only, never for an assignment.</summary>
    public UiEvent Changed => field ??= new UiEvent(this);

    private protected override bool StopsPointer => true;

    /// <summary>The stage point at which a press gives this value.</summary>
    public Vector2 StagePointOf(double value)
    {
        float ratio = Max > 0 ? (float)(value / Max) : 0;
        return Track.ToStage(Track.Size * (IsUpright ? new Vector2(0.5f, 1 - ratio) : new Vector2(ratio, 0.5f)));
    }

    internal void SlideTo(Vector2 stagePoint)
    {
        var share = Track.FromStage(stagePoint) / Vector2.Max(Vector2.One, Track.Size);
        double value = Math.Clamp(IsUpright ? 1 - share.Y : share.X, 0, 1) * Max;
        if (WholeNumbers)
            value = Math.Round(value);
        if (value == Current)
            return;

        Current = value;
        Changed.Raise();
    }
}
