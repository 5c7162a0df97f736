/*
 * Filters a stream one sample at a time, each output a weighted sum of the current input, the last
 * two inputs and the last two outputs. The factories work out the weights, already divided by a0,
 * and Next applies them. An instance carries its history between calls, so each channel needs its
 * own, fed in order.
 */
namespace Varnholt.Dev.Listening;

/// <summary>A second-order filter section, in the direct form that the usual design formulas give.</summary>
internal sealed class Biquad(double b0, double b1, double b2, double a1, double a2)
{
    private double x1, x2, y1, y2;

    public static Biquad HighPass(double frequency, double q, double sampleRate)
    {
        double w = 2 * Math.PI * frequency / sampleRate, alpha = Math.Sin(w) / (2 * q), cos = Math.Cos(w), a0 = 1 + alpha;
        return new Biquad((1 + cos) / 2 / a0, -(1 + cos) / a0, (1 + cos) / 2 / a0, -2 * cos / a0, (1 - alpha) / a0);
    }

    /// <summary>A high shelf of <paramref name="gainDb"/> above the corner.</summary>
    public static Biquad HighShelf(double frequency, double q, double gainDb, double sampleRate)
    {
        // vh is the gain as a factor, so 20 dB gives 10. The weights pass a constant signal
        // unchanged and reach vh at half the sample rate.
        double k = Math.Tan(Math.PI * frequency / sampleRate), vh = Math.Pow(10, gainDb / 20), vb = Math.Pow(vh, 0.4996667741545416);
        double a0 = 1 + k / q + k * k;
        return new Biquad(
            (vh + vb * k / q + k * k) / a0, 2 * (k * k - vh) / a0, (vh - vb * k / q + k * k) / a0,
            2 * (k * k - 1) / a0, (1 - k / q + k * k) / a0);
    }

    public double Next(double x)
    {
        double y = b0 * x + b1 * x1 + b2 * x2 - a1 * y1 - a2 * y2;
        (x2, x1, y2, y1) = (x1, x, y1, y);
        return y;
    }
}
