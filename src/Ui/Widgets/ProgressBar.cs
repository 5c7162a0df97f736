namespace Varnholt.Ui;

/// <summary>Shows how far something has come.</summary>
public class ProgressBar : Gauge
{
    private Tween? tween;

    /// <summary>Setting it stops a running tween.</summary>
    public double Value
    {
        get => Current;
        set
        {
            tween?.Stop();
            Current = value;
        }
    }

    public Tween? RunningTween => tween is { IsRunning: true } ? tween : null;

    /// <summary>Moves evenly to a value. It replaces a running tween, whose completion is dropped.</summary>
    public Tween TweenValue(double value, float seconds)
    {
        tween?.Stop();
        return tween = Tween.Run((float)Current, (float)value, seconds, step => Current = step, this).With(Ease.Linear);
    }
}
