namespace Varnholt.Engine.Audio;

/// <summary>Plays one clip at a time, without position. The mixer's thread reads it while it plays.</summary>
public sealed class SoundSource
{
    /// <summary>Mastering may lift a quiet clip above the player's volume; beyond this it would only be limited.</summary>
    public const float MaxVolume = 4f;

    private bool isPaused;

    /// <summary>Putting another clip on the source stops it.</summary>
    public SoundClip? Clip
    {
        get;
        set
        {
            if (field != value)
                Stop();
            field = value;
        }
    }

    public float Volume { get; set => field = Math.Clamp(value, 0f, MaxVolume); } = 1f;

    public bool Loop { get; set; }

    /// <summary>Disabling the source stops it, and a disabled source does not start.</summary>
    public bool Enabled
    {
        get;
        set
        {
            field = value;
            if (!value)
                Stop();
        }
    } = true;

    /// <summary>Whether it sounds and is not on its way out: a source that fades to a pause or a stop no longer plays.</summary>
    public bool IsPlaying => Mixer.IsPlaying(this) && Fade.Ending == FadeEnding.None;

    /// <summary>The index of the next frame. It belongs to the mixer while the source plays.</summary>
    internal int Position { get; set; }

    /// <summary>Frames of silence left before the clip starts. It belongs to the mixer while the source plays.</summary>
    internal int Delay { get; set; }

    /// <summary>The gain that fades move. It belongs to the mixer while the source plays.</summary>
    internal Fade Fade { get; } = new();

    /// <summary>Plays the clip from its start, rising from silence over <paramref name="fadeSeconds"/>.</summary>
    public void Play(float fadeSeconds = 0)
    {
        Stop();
        Resume(fadeSeconds);
    }

    /// <summary>Plays the clip from its start once <paramref name="delaySeconds"/> of sound have passed.</summary>
    public void PlayAfter(float delaySeconds)
    {
        Stop();
        Delay = (int)(Math.Max(0, delaySeconds) * Mixer.SampleRate);
        Resume();
    }

    /// <summary>Keeps the place, to go on from it; with a fade, after sinking to silence.</summary>
    public void Pause(float fadeSeconds = 0)
    {
        if (fadeSeconds > 0 && Mixer.IsPlaying(this))
        {
            isPaused = true;
            Mixer.FadeOut(this, fadeSeconds, FadeEnding.Pause);
        }
        else
        {
            isPaused |= Mixer.Remove(this);
        }
    }

    /// <summary>Goes on where it was paused; starts when it was stopped; changes nothing while it plays.</summary>
    public void Resume(float fadeSeconds = 0)
    {
        if (Clip is null || !Enabled)
            return;

        // Called back while it fades out, it turns round from where the fade has got to.
        if (Mixer.FadeBackIn(this, fadeSeconds))
        {
            isPaused = false;
            return;
        }

        if (!isPaused)
            Position = 0;
        isPaused = false;
        Fade.Start(fadeSeconds);
        Mixer.Add(this);
    }

    /// <summary>Ends it, so that it starts again from the beginning; with a fade, after sinking to silence.</summary>
    public void Stop(float fadeSeconds = 0)
    {
        isPaused = false;
        if (fadeSeconds > 0 && Mixer.IsPlaying(this))
        {
            Mixer.FadeOut(this, fadeSeconds, FadeEnding.Stop);
            return;
        }

        Mixer.Remove(this);
        Delay = 0;
    }

    /// <summary>Adds the next samples to the output; false once the clip has ended or faded out.</summary>
    internal bool MixInto(Span<MixedFrame> output)
    {
        if (Clip is not { Decoding.IsCompleted: true } clip)
            return true;

        int silence = Math.Min(Delay, output.Length);
        Delay -= silence;
        output = output[silence..];

        ReadOnlySpan<Frame> frames = clip.Frames;
        float gain = Volume / short.MaxValue;
        while (!output.IsEmpty && Position < frames.Length)
        {
            ReadOnlySpan<Frame> run = frames.Slice(Position, Math.Min(output.Length, frames.Length - Position));
            int mixed = Fade.IsSteady ? Add(run, output, gain * Fade.Gain) : Fade.Apply(run, output, gain);
            Position += mixed;
            if (Fade.HasFadedOut)
                return false;

            output = output[mixed..];
            if (Loop && Position == frames.Length)
                Position = 0;
        }

        return Position < frames.Length || Delay > 0;
    }

    private static int Add(ReadOnlySpan<Frame> run, Span<MixedFrame> output, float gain)
    {
        for (int i = 0; i < run.Length; i++)
            output[i].Add(run[i], gain);
        return run.Length;
    }
}
