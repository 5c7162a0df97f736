namespace Varnholt.Generate.Sounds;

/// <summary>Plays a score: every note, then the room, then the level.</summary>
internal static class Performance
{
    private const double LongestRing = 8;
    private const double TremoloSeconds = 0.075;

    /// <summary>Leaves room for the overshoot that MP3 coding adds.</summary>
    private const float HighestPeak = 0.72f;

    /// <summary>An effect ends where it has fallen to this share of its peak.</summary>
    private const float Inaudible = 0.004f;

    private const double LoudnessWindow = 0.2;

    public static Vector2[] Of(Score score)
    {
        var frames = new Vector2[Signal.Samples(score.Seconds + LongestRing)];
        var random = new Random(1);
        foreach (Track track in score.Tracks)
        {
            foreach (Note note in track.Notes.SelectMany(Strokes))
                Play(track, score.Loops ? Humanise(note, random) : note, random, frames);
        }

        var room = new Room(score.RoomSeconds);
        foreach (ref Vector2 frame in frames.AsSpan())
            frame += room.Echo((frame.X + frame.Y) / 2) * (float)score.Reverb;

        frames = score.Loops ? WrapTail(frames, Signal.Samples(score.Seconds)) : TrimTail(frames);
        float gain = Math.Min((float)Math.Pow(10, score.Level / 20) / Loudness(frames), HighestPeak / frames.Max(Peak));
        return [.. frames.Select(frame => frame * gain)];
    }

    private static IEnumerable<Note> Strokes(Note note) => note.Ornaments.HasFlag(Ornaments.Tremolo)
        ? Enumerable.Range(0, Math.Max(1, (int)(note.Length / TremoloSeconds))).Select(stroke => note with
        {
            Start = note.Start + stroke * TremoloSeconds,
            Length = TremoloSeconds,
            Strength = note.Strength * (stroke == 0 ? 0.9 : stroke % 2 == 0 ? 0.55 : 0.45),
        })
        : [note];

    /// <summary>No player is exactly on the beat or plays two notes alike.</summary>
    private static Note Humanise(Note note, Random random) =>
        note with { Start = note.Start + random.NextDouble() * 0.01, Strength = note.Strength * (1 + random.Noise() * 0.1) };

    private static void Play(Track track, Note note, Random random, Vector2[] frames)
    {
        (double right, double left) = Math.SinCos((track.Pan + 1) * Math.PI / 4);
        Vector2 gain = new Vector2((float)left, (float)right) * (float)(track.Gain * note.Strength);
        float[] samples = track.Instrument.Play(note, random);
        int start = Signal.Samples(note.Start);
        for (int i = 0; i < samples.Length && start + i < frames.Length; i++)
            frames[start + i] += gain * samples[i];
    }

    /// <summary>What still rings at the end of a loop is heard over its beginning, so the join cannot be found.</summary>
    private static Vector2[] WrapTail(Vector2[] frames, int length)
    {
        for (int i = length; i < frames.Length; i++)
            frames[i % length] += frames[i];
        return frames[..length];
    }

    private static Vector2[] TrimTail(Vector2[] frames)
    {
        float threshold = frames.Max(Peak) * Inaudible;
        frames = frames[..(Array.FindLastIndex(frames, frame => Peak(frame) > threshold) + 1)];
        int fade = frames.Length / 5;
        for (int i = 0; i < fade; i++)
            frames[^(i + 1)] *= (float)i / fade;
        return frames;
    }

    private static float Peak(Vector2 frame) => Math.Max(Math.Abs(frame.X), Math.Abs(frame.Y));

    /// <summary>The ear sums over about a fifth of a second, so a shorter sound counts as quieter.</summary>
    private static float Loudness(Vector2[] frames)
    {
        int window = Signal.Samples(LoudnessWindow);
        return frames.Chunk(window).Max(moment => MathF.Sqrt(moment.Sum(frame => frame.LengthSquared()) / (2 * window)));
    }
}
