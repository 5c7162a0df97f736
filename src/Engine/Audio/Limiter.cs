namespace Varnholt.Engine.Audio;

/// <summary>
/// Keeps the sum under full scale by turning it down, never by bending the waveform. It looks a little ahead, so the gain
/// is already down when a peak arrives, and comes back up slowly, so that a crowd of effects does not make the music pump.
/// </summary>
/// <remarks>
/// The gain each frame needs is held at the least of the coming <c>lookahead</c> frames, released slowly, and then averaged
/// over as many frames: a ramp that is at or below what every frame needs by the time it leaves the delay line.
/// </remarks>
internal sealed class Limiter
{
    /// <summary>One decibel under full scale, which leaves room for the player's converter.</summary>
    public const float Ceiling = 0.891f;

    public const int DefaultLookahead = 64;

    private const float ReleaseSeconds = 0.08f;

    private readonly int window;
    private readonly float[] delayed;
    private readonly float[] held;
    private readonly float[] needed;
    private readonly int[] minimumAt;
    private readonly float release = 1 - MathF.Exp(-1f / (ReleaseSeconds * Mixer.SampleRate));
    private int slot;
    private int line;
    private int queueStart;
    private int queueCount;
    private float released = 1;
    private double heldSum;

    /// <param name="lookahead">Frames of delay; with none it still limits, but turns down at the peak itself.</param>
    public Limiter(int lookahead = DefaultLookahead)
    {
        window = lookahead + 1;
        delayed = new float[lookahead * Mixer.Channels];
        held = new float[window];
        needed = new float[window];
        minimumAt = new int[window];
        Array.Fill(held, 1f);
        heldSum = window;
    }

    /// <summary>Frames that a sample spends in the limiter.</summary>
    public int Latency => window - 1;

    public void Process(Span<float> samples)
    {
        for (int i = 0; i + Mixer.Channels <= samples.Length; i += Mixer.Channels)
            ProcessFrame(samples.Slice(i, Mixer.Channels));
    }

    private void ProcessFrame(Span<float> channels)
    {
        float peak = 0;
        foreach (float sample in channels)
            peak = MathF.Max(peak, MathF.Abs(sample));
        PushNeeded(peak > Ceiling ? Ceiling / peak : 1f);

        released = MathF.Min(needed[minimumAt[queueStart]], released + (1 - released) * release);
        heldSum += released - held[slot];
        held[slot] = released;
        float gain = (float)(heldSum / window);

        // The delay line hands back the frame that entered it a lookahead ago, turned down by the ramp.
        for (int channel = 0; channel < channels.Length; channel++)
        {
            if (Latency > 0)
            {
                ref float waiting = ref delayed[line * Mixer.Channels + channel];
                (waiting, channels[channel]) = (channels[channel], waiting);
            }

            channels[channel] *= gain;
        }

        slot = (slot + 1) % window;
        line = Latency == 0 ? 0 : (line + 1) % Latency;
    }

    /// <summary>Keeps, in order, the frames of the window that could still be its least.</summary>
    private void PushNeeded(float gain)
    {
        if (queueCount > 0 && minimumAt[queueStart] == slot)
        {
            queueStart = (queueStart + 1) % window;
            queueCount--;
        }

        while (queueCount > 0 && needed[minimumAt[(queueStart + queueCount - 1) % window]] >= gain)
            queueCount--;

        needed[slot] = gain;
        minimumAt[(queueStart + queueCount) % window] = slot;
        queueCount++;
    }
}
