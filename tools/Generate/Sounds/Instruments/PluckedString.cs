namespace Varnholt.Generate.Sounds.Instruments;

/// <summary>A string as the sum of its harmonics, the high ones dying first.</summary>
/// <param name="RingSeconds">How long the fundamental of middle C rings.</param>
/// <param name="PluckPoint">The share of the string between finger and bridge; nearer is more nasal.</param>
/// <param name="Softness">How steeply the harmonics fall off.</param>
/// <param name="DampSeconds">How long the string may ring on once the note is over.</param>
internal sealed record PluckedString(double RingSeconds, double PluckPoint, double Softness, double DampSeconds) : IInstrument
{
    private const int MostHarmonics = 18;
    private const double MiddleC = 261.6;

    public float[] Play(Note note, Random random)
    {
        double ring = RingSeconds * Math.Sqrt(MiddleC / note.Pitch);
        double seconds = Math.Min(ring, note.Length + DampSeconds);
        double point = PluckPoint * (1 + 0.12 * random.Noise());
        int[] harmonics = [.. Enumerable.Range(1, Math.Clamp((int)(Signal.HighestPitch / note.Pitch), 1, MostHarmonics))];

        // A harder pluck is brighter as well as louder.
        double softness = Softness + 0.5 * (1 - note.Strength);
        double[] levels =
            [.. harmonics.Select(n => Math.Sin(n * Math.PI * point) / Math.Sin(Math.PI * point) / Math.Pow(n, softness))];
        double[] losses = [.. harmonics.Select(n => Signal.Decay(1.0 / Signal.Rate, ring / (0.7 + 0.3 * Math.Pow(n, 1.4))))];

        var nail = new BandPass(1.2);
        double phase = 0;
        return Signal.Render(seconds, time =>
        {
            // The pluck stretches the string a little sharp.
            phase += Math.Tau * note.PitchAt(time) * (1 + 0.004 * Math.Exp(-time / 0.04)) / Signal.Rate;
            for (int i = 0; i < levels.Length; i++)
                levels[i] *= losses[i];

            // It swings in two planes: one is loud and brief, the other lingers slightly out of tune.
            double tone = Signal.Harmonics(phase, levels) * (0.45 + 0.4 * Math.Exp(-time / 0.12))
                + Signal.Harmonics(phase * 1.0011, levels) * 0.15;
            double click = time < 0.03 ? nail.Filter(random.Noise(), 2600) * 0.5 * Signal.Decay(time, 0.03) : 0;
            return 0.5 * (tone + click) * Signal.Ease(time / 0.002) * Signal.Ease((seconds - time) / (DampSeconds * 0.7));
        });
    }
}
