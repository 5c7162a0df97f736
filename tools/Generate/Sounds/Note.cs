namespace Varnholt.Generate.Sounds;

/// <summary>One note, with its times in seconds and its pitch in hertz.</summary>
internal sealed record Note(double Start, double Length, double Pitch, double Strength, Ornaments Ornaments)
{
    private const double SlideSemitones = 2;
    private const double SlideSeconds = 0.14;
    private const double VibratoHertz = 5.2;
    private const double VibratoSemitones = 0.2;
    private const double VibratoDelay = 0.2;
    private const double VibratoGrowth = 0.5;

    /// <summary>The pitch some seconds into the note, bent by its ornaments.</summary>
    public double PitchAt(double time)
    {
        double semitones = 0, swing = Math.Sin(Math.Tau * VibratoHertz * time);
        if (Ornaments.HasFlag(Ornaments.SlideUp))
            semitones -= SlideSemitones * (1 - Signal.Ease(time / SlideSeconds));
        if (Ornaments.HasFlag(Ornaments.Vibrato))
            semitones += VibratoSemitones * Signal.Ease((time - VibratoDelay) / VibratoGrowth) * swing;
        return semitones == 0 ? Pitch : Pitch * Math.Pow(2, semitones / 12);
    }
}
