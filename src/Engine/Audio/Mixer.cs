namespace Varnholt.Engine.Audio;

/// <summary>Sums the playing sources for the sound device, which calls <see cref="Mix"/> on its own thread.</summary>
public static class Mixer
{
    public const int SampleRate = 44100;
    public const int Channels = 2;
    public const int MaxVoices = 24;

    /// <summary>Louder sums are bent towards full scale, so that a crowd of effects does not crackle.</summary>
    private const float Knee = 0.8f;

    private static readonly Lock Gate = new();
    private static readonly List<SoundSource> Voices = [];

    static Mixer() => ProcessState.OnReset(() =>
    {
        Decoder = null;
        Started = null;
        lock (Gate)
            Voices.Clear();
    });

    /// <summary>Raised whenever a source starts or resumes, also in a silent game.</summary>
    public static event Action<SoundSource>? Started;

    /// <summary>Set by the host that has a sound device. Without it the game is silent and an effect ends at once.</summary>
    public static ISoundDecoder? Decoder { get; set; }

    /// <summary>Fills the buffer with the next interleaved stereo samples.</summary>
    public static void Mix(Span<float> output)
    {
        output.Clear();
        lock (Gate)
        {
            for (int i = Voices.Count - 1; i >= 0; i--)
            {
                if (!Voices[i].MixInto(output))
                    Voices.RemoveAt(i);
            }
        }

        foreach (ref float sample in output)
            sample = Limit(sample);
    }

    internal static void Add(SoundSource source)
    {
        if (Decoder is not null || source.Loop)
        {
            lock (Gate)
            {
                // The oldest effect gives way; music never does.
                if (Voices.Count >= MaxVoices && Voices.Find(voice => !voice.Loop) is { } oldest)
                    Voices.Remove(oldest);
                Voices.Add(source);
            }
        }

        Started?.Invoke(source);
    }

    internal static bool Remove(SoundSource source)
    {
        lock (Gate)
            return Voices.Remove(source);
    }

    internal static bool IsPlaying(SoundSource source)
    {
        lock (Gate)
            return Voices.Contains(source);
    }

    private static float Limit(float sample)
    {
        float excess = MathF.Abs(sample) - Knee;
        return excess <= 0 ? sample : MathF.CopySign(Knee + (1 - Knee) * MathF.Tanh(excess / (1 - Knee)), sample);
    }
}
