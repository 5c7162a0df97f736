namespace Varnholt.Engine.Audio;

/// <summary>Sums the playing sources for the sound device, which calls <see cref="Mix"/> on its own thread.</summary>
public static class Mixer
{
    public const int SampleRate = 44100;
    public const int Channels = 2;
    public const int MaxVoices = 24;

    /// <summary>Long enough that an effect cut short does not click, short enough that few sound at once.</summary>
    private const float GiveWaySeconds = 0.005f;

    private static readonly Lock Gate = new();
    private static readonly List<SoundSource> Voices = [];

    static Mixer() => ProcessState.OnReset(() =>
    {
        Decoder = null;
        Started = null;
        Bus = new Limiter();
        lock (Gate)
            Voices.Clear();
    });

    /// <summary>Raised whenever a source starts or resumes, also in a silent game.</summary>
    public static event Action<SoundSource>? Started;

    /// <summary>Set by the host that has a sound device. Without it the game is silent and an effect ends at once.</summary>
    public static ISoundDecoder? Decoder { get; set; }

    /// <summary>Turns a loud sum down before it reaches the speakers. Replaceable so that tests can hear it sample by sample.</summary>
    internal static Limiter Bus { get; set; } = new();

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

        Bus.Process(output);
    }

    internal static void Add(SoundSource source)
    {
        if (Decoder is not null || source.Loop)
        {
            lock (Gate)
            {
                // The oldest effect gives way, faded out in a moment rather than cut; music never does.
                if (Sounding() >= MaxVoices && Voices.Find(CanGiveWay) is { } oldest)
                    oldest.Fade.Out(GiveWaySeconds, FadeEnding.Stop);
                Voices.Add(source);
            }
        }

        Started?.Invoke(source);
    }

    private static bool CanGiveWay(SoundSource voice) => !voice.Loop && voice.Fade.Ending == FadeEnding.None;

    private static int Sounding()
    {
        int count = 0;
        foreach (SoundSource voice in Voices)
            count += voice.Fade.Ending == FadeEnding.None ? 1 : 0;
        return count;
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

    internal static void FadeOut(SoundSource source, float seconds, FadeEnding ending)
    {
        lock (Gate)
            source.Fade.Out(seconds, ending);
    }

    /// <summary>Turns a source that fades out back towards full; false when it is not sounding at all.</summary>
    internal static bool FadeBackIn(SoundSource source, float seconds)
    {
        lock (Gate)
        {
            if (!Voices.Contains(source))
                return false;
            if (source.Fade.Ending != FadeEnding.None)
                source.Fade.In(seconds);
            return true;
        }
    }
}
