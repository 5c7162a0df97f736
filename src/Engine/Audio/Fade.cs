namespace Varnholt.Engine.Audio;

/// <summary>
/// A gain that moves in a straight line to its target, one step a frame, so that music comes and goes without a click.
/// The mixer's thread moves it; the game's thread sets it only under the mixer's lock.
/// </summary>
internal sealed class Fade
{
    private float target = 1;
    private float step;

    public float Gain { get; private set; } = 1;

    public FadeEnding Ending { get; private set; }

    public bool IsSteady => Gain == target;

    /// <summary>From silence up to full over the time given, or at once.</summary>
    public void Start(float seconds)
    {
        Ending = FadeEnding.None;
        Gain = seconds > 0 ? 0 : 1;
        To(1, seconds);
    }

    public void Out(float seconds, FadeEnding ending)
    {
        Ending = ending;
        To(0, seconds);
    }

    /// <summary>Back up to full from wherever it is.</summary>
    public void In(float seconds)
    {
        Ending = FadeEnding.None;
        To(1, seconds);
    }

    /// <summary>Whether it has sunk to the silence that ends its source.</summary>
    public bool HasFadedOut => Gain == 0 && Ending != FadeEnding.None;

    /// <summary>Adds the run at a moving gain, up to the frame where it fades out; says how many frames it took.</summary>
    public int Apply(ReadOnlySpan<Frame> run, Span<MixedFrame> output, float gain)
    {
        for (int i = 0; i < run.Length; i++)
        {
            Gain = step > 0 ? MathF.Min(target, Gain + step) : MathF.Max(target, Gain + step);
            output[i].Add(run[i], gain * Gain);
            if (HasFadedOut)
                return i + 1;
        }

        return run.Length;
    }

    private void To(float level, float seconds)
    {
        target = level;
        float frames = seconds * Mixer.SampleRate;
        if (frames < 1)
            Gain = level;
        step = frames < 1 ? 0 : (level - Gain) / frames;
    }
}
