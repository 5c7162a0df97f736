namespace Varnholt.Generate.Sounds.Instruments;

/// <summary>Skin, wood or metal: a few inharmonic modes and the noise of the blow.</summary>
/// <param name="Modes">Each mode's pitch as a multiple of the note's, its level, and the seconds it rings.</param>
/// <param name="Blow">The noise's pitch in hertz, its level, and the seconds it lasts.</param>
/// <param name="Sag">How far above its pitch the body starts, as a drum skin does.</param>
internal sealed record StruckBody(
    (double Ratio, double Level, double Ring)[] Modes,
    (double Pitch, double Level, double Ring) Blow,
    double Sag = 0) : IInstrument
{
    private const double SagSeconds = 0.035;

    public float[] Play(Note note, Random random)
    {
        var audible = Modes.Where(mode => mode.Ratio * note.Pitch < Signal.HighestPitch).ToArray();
        var blow = new BandPass(0.9);
        double phase = 0;
        return Signal.Render(Math.Max(Blow.Ring, Modes.Max(mode => mode.Ring)), time =>
        {
            phase += Math.Tau * note.Pitch * (1 + Sag * Math.Exp(-time / SagSeconds)) / Signal.Rate;
            double sum = blow.Filter(random.Noise(), Blow.Pitch) * Blow.Level * Signal.Decay(time, Blow.Ring);
            foreach ((double ratio, double level, double ring) in audible)
                sum += Math.Sin(phase * ratio) * level * Signal.Decay(time, ring);
            return 0.5 * sum * Signal.Ease(time / 0.001);
        });
    }
}
