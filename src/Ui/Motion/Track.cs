namespace Varnholt.Ui;

/// <summary>One property of one widget passing through evenly spaced values during a stretch of a transition.</summary>
internal sealed class Track(Widget target, Action<Widget, float> set, float[] values)
{
    public Widget Target { get; set; } = target;

    public string? Label { get; init; }

    public float Start { get; init; }

    public float Seconds { get; init; }

    public Ease Ease { get; init; }

    public void Seek(float time)
    {
        float progress = time < Start ? 0 : time >= Start + Seconds ? 1 : (time - Start) / Seconds;
        float along = progress * (values.Length - 1);
        int leg = (int)along;
        set(Target, leg >= values.Length - 1 ? values[^1] : float.Lerp(values[leg], values[leg + 1], Ease.Apply(along - leg)));
    }
}
