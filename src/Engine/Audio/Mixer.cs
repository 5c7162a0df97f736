namespace Varnholt.Engine.Audio;

/// <summary>Sums the playing sources for the sound device, which calls <see cref="Mix"/> on its own thread.</summary>
public static class Mixer
{
    public const int SampleRate = 44100;
    public const int Channels = 2;
    public const int MaxVoices = 24;

    /// <summary>Long enough that an effect cut short does not click, short enough that few sound at once.</summary>
    private const float GiveWaySeconds = 0.005f;

    private static State Held => GameContext.Current.Get<State>();

    /// <summary>Raised whenever a source starts or resumes, also in a silent game.</summary>
    public static event Action<SoundSource>? Started { add => Held.Started += value; remove => Held.Started -= value; }

    /// <summary>Set by the host that has a sound device. Without it the game is silent and an effect ends at once.</summary>
    public static ISoundDecoder? Decoder { get => Held.Decoder; set => Held.Decoder = value; }

    /// <summary>Turns a loud sum down before it reaches the speakers. Replaceable so that tests can hear it sample by sample.</summary>
    internal static Limiter Bus { get => Held.Bus; set => Held.Bus = value; }

    private static Lock Gate => Held.Gate;

    private static List<SoundSource> Voices => Held.Voices;

    /// <summary>
    /// Fills the buffer, which holds whole frames, with the next interleaved stereo samples. The device's thread must be
    /// given the game first.
    /// </summary>
    public static void Mix(Span<float> output)
    {
        State held = Held;
        List<SoundSource> voices = held.Voices;
        Span<MixedFrame> frames = MixedFrame.Of(output);
        output.Clear();
        lock (held.Gate)
        {
            for (int i = voices.Count - 1; i >= 0; i--)
            {
                if (!voices[i].MixInto(frames))
                    voices.RemoveAt(i);
            }
        }

        held.Bus.Process(output);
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

        Held.Started?.Invoke(source);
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

    private sealed class State
    {
        public readonly Lock Gate = new();
        public readonly List<SoundSource> Voices = [];
        public Action<SoundSource>? Started;
        public ISoundDecoder? Decoder;
        public Limiter Bus = new();
    }
}
