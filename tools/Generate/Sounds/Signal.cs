namespace Varnholt.Generate.Sounds;

/// <summary>The arithmetic that all instruments share.</summary>
internal static class Signal
{
    public const int Rate = 44100;

    /// <summary>Partials above this add harshness, and soon aliasing.</summary>
    public const double HighestPitch = 12000;

    public static int Samples(double seconds) => (int)Math.Round(seconds * Rate);

    /// <summary>Rises smoothly from 0 to 1 as the progress does.</summary>
    public static double Ease(double progress) =>
        progress <= 0 ? 0 : progress >= 1 ? 1 : progress * progress * (3 - 2 * progress);

    /// <summary>What is left, after some time, of a sound that loses 60 dB in its ring time.</summary>
    public static double Decay(double time, double ringSeconds) => Math.Pow(0.001, time / ringSeconds);

    public static double Noise(this Random random) => random.NextDouble() * 2 - 1;

    /// <summary>Samples a function of time in order, so the function may carry state.</summary>
    public static float[] Render(double seconds, Func<double, double> sampleAt)
    {
        float[] samples = new float[Samples(seconds)];
        for (int i = 0; i < samples.Length; i++)
            samples[i] = (float)sampleAt((double)i / Rate);
        return samples;
    }

    /// <summary>Sums the harmonics of a phase at the given levels, with one sine and one cosine for them all.</summary>
    public static double Harmonics(double phase, ReadOnlySpan<double> levels)
    {
        double twiceCosine = 2 * Math.Cos(phase), previous = 0, current = Math.Sin(phase), sum = 0;
        foreach (double level in levels)
        {
            sum += level * current;
            (previous, current) = (current, twiceCosine * current - previous);
        }

        return sum;
    }
}
