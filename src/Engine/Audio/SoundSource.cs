namespace Varnholt.Engine.Audio;

/// <summary>Plays one clip at a time, without position. The mixer's thread reads it while it plays.</summary>
public sealed class SoundSource
{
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

    public float Volume { get; set => field = Math.Clamp(value, 0f, 1f); } = 1f;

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

    public bool IsPlaying => Mixer.IsPlaying(this);

    /// <summary>The index of the next sample. It belongs to the mixer while the source plays.</summary>
    internal int Position { get; set; }

    /// <summary>Plays the clip from its start.</summary>
    public void Play()
    {
        Stop();
        Resume();
    }

    public void Pause() => isPaused |= Mixer.Remove(this);

    /// <summary>Goes on where it was paused; starts when it was stopped; changes nothing while it plays.</summary>
    public void Resume()
    {
        if (Clip is null || !Enabled || IsPlaying)
            return;

        if (!isPaused)
            Position = 0;
        isPaused = false;
        Mixer.Add(this);
    }

    public void Stop()
    {
        Mixer.Remove(this);
        isPaused = false;
    }

    /// <summary>Adds the next samples to the output; false once the clip has ended.</summary>
    internal bool MixInto(Span<float> output)
    {
        if (Clip is not { Decoding.IsCompleted: true } clip)
            return true;

        short[] samples = clip.Decoding.IsCompletedSuccessfully ? clip.Decoding.Result : [];
        float gain = Volume / short.MaxValue;
        while (!output.IsEmpty && Position < samples.Length)
        {
            ReadOnlySpan<short> run = samples.AsSpan(Position, Math.Min(output.Length, samples.Length - Position));
            for (int i = 0; i < run.Length; i++)
                output[i] += run[i] * gain;

            output = output[run.Length..];
            Position += run.Length;
            if (Loop && Position == samples.Length)
                Position = 0;
        }

        return Position < samples.Length;
    }
}
