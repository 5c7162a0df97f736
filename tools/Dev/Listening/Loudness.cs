/*
 * Turns interleaved stereo into the power of overlapping blocks, then into one loudness figure.
 * BlockPowers filters each channel, adds the squares of both and averages them over each block.
 * Integrated averages the blocks that pass two gates, while MaxMomentary takes the largest block
 * ungated. Averages are taken on powers, and ToLufs converts only for comparing and for the
 * result.
 */
namespace Varnholt.Dev.Listening;

/// <summary>Loudness in LUFS as broadcasters measure it: K-weighted, in gated 400 ms blocks that overlap by three quarters.</summary>
internal static class Loudness
{
    private const double BlockSeconds = 0.4;
    private const int BlockSteps = 4;
    private const double AbsoluteGate = -70;
    private const double RelativeGate = -10;
    private const double Offset = -0.691;

    /// <summary>The integrated loudness of interleaved stereo samples, or negative infinity for silence.</summary>
    public static double Integrated(ReadOnlySpan<float> stereo, int sampleRate)
    {
        double[] blocks = BlockPowers(stereo, sampleRate);
        double[] loud = [.. blocks.Where(power => ToLufs(power) > AbsoluteGate)];
        if (loud.Length == 0)
            return double.NegativeInfinity;

        double gate = ToLufs(loud.Average()) + RelativeGate;
        // Never empty: the loudest block is at least the average, and the gate lies 10 below that.
        double[] kept = [.. loud.Where(power => ToLufs(power) > gate)];
        return ToLufs(kept.Average());
    }

    /// <summary>The loudest 400 ms block.</summary>
    public static double MaxMomentary(ReadOnlySpan<float> stereo, int sampleRate) =>
        BlockPowers(stereo, sampleRate) is { Length: > 0 } blocks ? ToLufs(blocks.Max()) : double.NegativeInfinity;

    private static double[] BlockPowers(ReadOnlySpan<float> stereo, int sampleRate)
    {
        // At 48000 Hz a step is 4800 frames and a block 19200.
        int frames = stereo.Length / 2, step = (int)(BlockSeconds * sampleRate / BlockSteps);
        double[] squares = new double[frames];
        for (int channel = 0; channel < 2; channel++)
        {
            // Fresh filters for each channel, or the second would start with the first one's
            // history.
            Biquad shelf = Biquad.HighShelf(1681.974450955533, 0.7071752369554196, 3.999843853973347, sampleRate);
            Biquad highPass = Biquad.HighPass(38.13547087602444, 0.5003270373238773, sampleRate);
            for (int i = 0; i < frames; i++)
            {
                double weighted = highPass.Next(shelf.Next(stereo[2 * i + channel]));
                squares[i] += weighted * weighted;
            }
        }

        var powers = new List<double>();
        // Only whole blocks count: a shorter tail is dropped, and input under one block gives an
        // empty array.
        for (int start = 0; start + step * BlockSteps <= frames; start += step)
            powers.Add(squares.AsSpan(start, step * BlockSteps).ToArray().Average());
        return [.. powers];
    }

    /// <summary>
    /// Zero power gives negative infinity, which the absolute gate rejects.
    /// </summary>
    private static double ToLufs(double power) => Offset + 10 * Math.Log10(power);
}
