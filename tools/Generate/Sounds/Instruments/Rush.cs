namespace Varnholt.Generate.Sounds.Instruments;

/// <summary>Noise whose colour sweeps away from the note's pitch: a blade, an arrow, paper, falling stone.</summary>
/// <param name="Sweep">The last pitch as a multiple of the first.</param>
/// <param name="Sharpness">Higher whistles, lower hisses.</param>
/// <param name="Rise">The share of the note spent growing.</param>
/// <param name="GrainsPerSecond">Breaks the noise into so many small impacts; none leaves it smooth.</param>
internal sealed record Rush(double Sweep, double Sharpness, double Rise, double GrainsPerSecond = 0) : IInstrument
{
    private const double GrainKept = 0.997;

    public float[] Play(Note note, Random random)
    {
        BandPass first = new(Sharpness), second = new(Sharpness);
        double grain = 1;
        return Signal.Render(note.Length, time =>
        {
            if (GrainsPerSecond > 0)
                grain = random.NextDouble() < GrainsPerSecond / Signal.Rate ? 0.5 + random.NextDouble() : grain * GrainKept;

            double progress = time / note.Length, centre = note.Pitch * Math.Pow(Sweep, progress);
            double swell = Signal.Ease(progress / Rise) * Math.Pow(Math.Min(1, (1 - progress) / (1 - Rise)), 2);

            // A narrow or low band holds less of the noise, and is made up for it.
            double gain = swell * Math.Sqrt(Sharpness * 3000 / centre);
            return second.Filter(first.Filter(random.Noise() * grain, centre), centre) * gain;
        });
    }
}
