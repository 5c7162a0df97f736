using Varnholt.Engine.Audio;

namespace Varnholt.Engine.Tests.Audio;

public sealed class LimiterTests
{
    private const float Tone = 1000;

    [Fact]
    public void AQuietSumPassesUntouchedOnlyLater()
    {
        var limiter = new Limiter();
        float[] input = Sine(0.5f, 4096), output = [.. input];
        limiter.Process(output);

        int delay = limiter.Latency * Mixer.Channels;
        Assert.Equal(input[..^delay], output[delay..]);
    }

    [Fact]
    public void ALoudSumIsTurnedDownBeforeItsPeakAndNotBent()
    {
        // Quiet, then four times too loud, then quiet again.
        float[] samples = [.. Sine(0.2f, 8192), .. Sine(3.6f, 16384), .. Sine(0.2f, 32768)];
        new Limiter().Process(samples);

        Assert.All(samples, sample => Assert.InRange(MathF.Abs(sample), 0, Limiter.Ceiling));
        // Bending the waveform would put odd harmonics beside the tone; turning it down leaves it pure.
        float[] loud = [.. samples.Skip(2 * (8192 + 2048)).Take(16384)];
        Assert.True(Level(loud, 3 * Tone) - Level(loud, Tone) < -60);
    }

    [Fact]
    public void TheGainNeverJumps()
    {
        // A level that steps up far over the ceiling and back shows the gain itself, frame by frame.
        float[] input = [.. Enumerable.Repeat(0.2f, 4096), .. Enumerable.Repeat(3f, 512), .. Enumerable.Repeat(0.2f, 65536)];
        float[] output = [.. input];
        var limiter = new Limiter();
        limiter.Process(output);

        int delay = limiter.Latency * Mixer.Channels;
        float[] gains = [.. Enumerable.Range(delay, input.Length - delay).Select(i => output[i] / input[i - delay])];
        float largestJump = gains.Zip(gains.Skip(1), (a, b) => MathF.Abs(a - b)).Max();
        Assert.InRange(largestJump, 0, 0.02f);
        Assert.InRange(gains[^1], 0.99f, 1f);
    }

    /// <summary>A stereo sine of the test tone, the same in both channels.</summary>
    private static float[] Sine(float amplitude, int frames) =>
        [.. Enumerable.Range(0, frames * Mixer.Channels)
            .Select(i => amplitude * MathF.Sin(2 * MathF.PI * Tone * (i / Mixer.Channels) / Mixer.SampleRate))];

    /// <summary>The level of one frequency in the left channel, in dB, by a single bin of a Fourier sum.</summary>
    private static double Level(float[] stereo, double frequency)
    {
        double re = 0, im = 0;
        for (int i = 0; i < stereo.Length; i += Mixer.Channels)
        {
            double phase = 2 * Math.PI * frequency * (i / Mixer.Channels) / Mixer.SampleRate;
            double window = 0.5 - 0.5 * Math.Cos(2 * Math.PI * i / stereo.Length);
            re += stereo[i] * window * Math.Cos(phase);
            im += stereo[i] * window * Math.Sin(phase);
        }

        return 10 * Math.Log10(re * re + im * im);
    }
}
