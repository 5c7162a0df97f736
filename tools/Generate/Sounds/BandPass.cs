/*
 * Filters a signal sample by sample around a centre that may change with each call. The state
 * carries over, so each sound needs its own instance.
 */
namespace Varnholt.Generate.Sounds;

/// <summary>A state-variable filter, which stays stable while its centre moves.</summary>
internal sealed class BandPass(double sharpness)
{
    private double band;
    private double low;

    public double Filter(double input, double centre)
    {
        double warp = Math.Tan(Math.PI * Math.Min(centre, Signal.HighestPitch) / Signal.Rate);
        double output = (band + warp * (input - low)) / (1 + warp * (warp + 1 / sharpness));
        band = 2 * output - band;
        low += 2 * warp * output;
        // Dividing by the sharpness keeps the gain at the centre at one.
        return output / sharpness;
    }
}
