namespace Varnholt.Ui;

/// <summary>A component's animation, as its layout describes it. It runs in real time, also while the game is paused.</summary>
public sealed class Transition
{
    public const int Forever = -1;

    private readonly Track[] tracks;
    private Tween? clock;
    private float timeOnScreen;

    internal Transition(string name, IEnumerable<Track> tracks, float leastDuration)
    {
        Name = name;
        this.tracks = [.. tracks.OrderBy(track => track.Start)];
        Duration = this.tracks.Select(track => track.Start + track.Seconds).Append(leastDuration).Max();
    }

    public string Name { get; }

    public float Duration { get; }

    /// <summary>True from the call to play, through its delay, to its end.</summary>
    public bool IsPlaying => clock is { IsRunning: true };

    /// <summary>Starts by itself each time its component appears.</summary>
    internal bool IsAutomatic { get; init; }

    internal bool Loops { get; init; }

    public void Play(Action? onComplete = null) => Play(Loops ? Forever : 1, 0, onComplete);

    /// <summary>Plays from the start. An earlier play's completion is dropped; this one never runs inside the call.</summary>
    public void Play(int times, float delay, Action? onComplete = null)
    {
        Stop();
        Seek(0);
        clock = Tween.Run(0, Duration, Duration, Seek).With(Ease.Linear).After(delay).Then(() =>
        {
            if (times is 0 or 1)
                onComplete?.Invoke();
            else
                Play(Math.Max(Forever, times - 1), 0, onComplete);
        });
    }

    /// <summary>Leaves everything as it is now; the completion is dropped.</summary>
    public void Stop() => clock?.Stop();

    /// <summary>Makes the steps with this label act on another widget.</summary>
    public void Retarget(string label, Widget target)
    {
        foreach (var track in tracks.Where(track => track.Label == label))
            track.Target = target;
    }

    /// <summary>Shows the moment so many seconds in.</summary>
    public void Seek(float time)
    {
        // Tracks still to come go first and backwards, so that a property rests on the first value it will have.
        int begun = tracks.Length;
        while (begun > 0 && tracks[begun - 1].Start > time)
            tracks[--begun].Seek(time);
        for (int i = 0; i < begun; i++)
            tracks[i].Seek(time);
    }

    internal void RunAutomatically(float seconds, bool fromStart)
    {
        if (!fromStart && !Loops && timeOnScreen >= Duration)
            return;

        timeOnScreen = (fromStart ? 0 : timeOnScreen) + seconds;
        if (Loops && Duration > 0)
            timeOnScreen %= Duration;
        Seek(timeOnScreen);
    }
}
