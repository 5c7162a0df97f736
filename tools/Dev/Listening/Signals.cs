using Varnholt.Engine.Audio;

namespace Varnholt.Dev.Listening;

/// <summary>Plain measures of interleaved stereo samples.</summary>
internal static class Signals
{
    /// <summary>Music has next to nothing this high; a cut or a jump puts all of its size there.</summary>
    private const double ClickBand = 10000;

    /// <summary>Samples of a file as fractions of full scale, as the mixer would hear them at full volume.</summary>
    public static float[] ToFloats(short[] samples) => [.. samples.Select(sample => sample / (float)short.MaxValue)];

    public static double Peak(ReadOnlySpan<float> samples)
    {
        float peak = 0;
        foreach (float sample in samples)
            peak = MathF.Max(peak, MathF.Abs(sample));
        return peak;
    }

    /// <summary>The largest swing above the click band: the size of a step in the waveform.</summary>
    public static double Click(ReadOnlySpan<float> samples)
    {
        // The filter starts from rest, which would itself look like a step.
        const int Settling = 256;
        double largest = 0;
        foreach (float[] channel in Channels(samples))
        {
            foreach (double value in HighPassed(channel, ClickBand).AsSpan(Settling))
                largest = Math.Max(largest, Math.Abs(value));
        }

        return largest;
    }

    /// <summary>The largest change from one sample to the next of a channel.</summary>
    public static double LargestStep(ReadOnlySpan<float> samples)
    {
        double largest = 0;
        for (int i = Mixer.Channels; i < samples.Length; i++)
            largest = Math.Max(largest, Math.Abs(samples[i] - samples[i - Mixer.Channels]));
        return largest;
    }

    /// <summary>The energy above a frequency against all of it, in dB.</summary>
    public static double ShareAbove(ReadOnlySpan<float> samples, double frequency)
    {
        double all = 0, high = 0;
        foreach (float[] channel in Channels(samples))
        {
            all += channel.Sum(sample => (double)sample * sample);
            high += HighPassed(channel, frequency).Sum(value => value * value);
        }

        return 10 * Math.Log10(Math.Max(high, 1e-30) / Math.Max(all, 1e-30));
    }

    /// <summary>The samples of one channel.</summary>
    public static float[] Channel(ReadOnlySpan<float> samples, int channel)
    {
        float[] alone = new float[samples.Length / Mixer.Channels];
        for (int i = 0; i < alone.Length; i++)
            alone[i] = samples[i * Mixer.Channels + channel];
        return alone;
    }

    private static float[][] Channels(ReadOnlySpan<float> samples)
    {
        float[] copy = samples.ToArray();
        return [.. Enumerable.Range(0, Mixer.Channels).Select(channel => Channel(copy, channel))];
    }

    /// <summary>A fourth-order high pass: two sections of Butterworth's Q. The filter has a state, so it runs eagerly.</summary>
    private static double[] HighPassed(float[] channel, double frequency)
    {
        const double ButterworthQ1 = 0.5411961, ButterworthQ2 = 1.3065630;
        Biquad first = Biquad.HighPass(frequency, ButterworthQ1, Mixer.SampleRate);
        Biquad second = Biquad.HighPass(frequency, ButterworthQ2, Mixer.SampleRate);
        double[] filtered = new double[channel.Length];
        for (int i = 0; i < channel.Length; i++)
            filtered[i] = second.Next(first.Next(channel[i]));
        return filtered;
    }
}
