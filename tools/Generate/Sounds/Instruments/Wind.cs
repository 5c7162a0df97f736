/*
 * Renders one note as mono samples. Play sets up the state of the note, then hands Signal.Render a
 * function that carries the phase and both filters from sample to sample, so it must run once per
 * sample and in order.
 */
namespace Varnholt.Generate.Sounds.Instruments;

/// <summary>A blown pipe: harmonics that open up as the note swells, and the noise of the breath.</summary>
internal sealed record Wind(double[] Timbre, double AttackSeconds, double ReleaseSeconds, double Breath) : IInstrument
{
    public float[] Play(Note note, Random random)
    {
        // The release is half done at note.Length, so half of it sounds after the written end.
        double seconds = note.Length + ReleaseSeconds / 2;
        double drift = random.NextDouble() * Math.Tau, phase = 0;
        // At 880 Hz, 12000 / 880 keeps 13 harmonics at most. An empty Timbre would make the clamp
        // throw.
        double[] levels = new double[Math.Clamp((int)(Signal.HighestPitch / note.Pitch), 1, Timbre.Length)];
        BandPass pipe = new(9), lips = new(1.4);
        return Signal.Render(seconds, time =>
        {
            double pitch = note.PitchAt(time);
            double wander = Math.Sin(drift + time * 7.3) + Math.Sin(2 * drift + time * 17.9);
            phase += Math.Tau * pitch * (1 + 0.0007 * wander - 0.008 * Math.Exp(-time / 0.03)) / Signal.Rate;

            double pressure = Signal.Ease(time / AttackSeconds) * Signal.Ease((seconds - time) / ReleaseSeconds)
                * (0.72 + 0.28 * Math.Sin(Math.PI * Math.Pow(time / seconds, 0.7))) * (1 + 0.03 * wander);

            // Vibrato comes from the breath, so loudness moves with the pitch.
            pressure *= 1 + 10 * Math.Clamp(pitch / note.Pitch - 1, -0.012, 0.012);
            // At pressure 0.5 each harmonic is scaled by 0.775 once more than the one below, so
            // soft moments sound duller.
            double opening = pressure;
            for (int i = 0; i < levels.Length; i++, opening *= 0.55 + 0.45 * Math.Min(1, pressure))
                levels[i] = Timbre[i] * opening;

            double noise = random.Noise();
            double air = 4 * pipe.Filter(noise, pitch) + 0.3 * lips.Filter(noise, 2200 + pitch);
            return 0.4 * (Signal.Harmonics(phase, levels) + air * Breath * pressure * (1 + 2 * Math.Exp(-time / 0.07)));
        });
    }
}
