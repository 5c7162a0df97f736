namespace Varnholt.Ui;

/// <summary>A frame-by-frame animation: its children follow the controller "frame" and its unnamed transitions.</summary>
public sealed class MovieClip : Panel
{
    public const int LastFrame = -1;

    private const int DefaultFrames = 30;

    private readonly Controller frame = new("frame", DefaultFrames);
    private (int First, int Last) range = (0, LastFrame);
    private int playsLeft = Transition.Forever;
    private float sinceFrame;

    /// <summary>A new clip loops until told otherwise.</summary>
    public bool Playing { get; set; } = true;

    public float FramesPerSecond { get; set; } = DefaultFrames;

    public int FrameCount
    {
        get => frame.PageCount;
        internal set => frame.PageCount = value;
    }

    public int Frame
    {
        get => frame.Page;
        set
        {
            frame.Page = Math.Clamp(value, 0, FrameCount - 1);
            foreach (var transition in Transitions.Where(transition => transition.Name.Length == 0))
                transition.Seek(transition.Duration * frame.Page / Math.Max(1, FrameCount - 1));
        }
    }

    /// <summary>The last of a counted number of plays is over; the clip rests on its last frame.</summary>
    public UiEvent Ended => field ??= new UiEvent(this);

    /// <summary>Plays a range of frames so many times; zero or less loops for ever.</summary>
    public void Play(int times = 1, int first = 0, int last = LastFrame)
    {
        (range, playsLeft, sinceFrame) = ((first, last), times, 0);
        Frame = first;
        Playing = true;
    }

    internal override Controller? FindState(string name) => name == frame.Name ? frame : null;

    internal override void Advance(float seconds)
    {
        base.Advance(seconds);
        sinceFrame = Playing ? sinceFrame + seconds * FramesPerSecond : 0;
        while (Playing && sinceFrame >= 1)
        {
            sinceFrame--;
            StepFrame();
        }
    }

    private void StepFrame()
    {
        if (Frame < (range.Last == LastFrame ? FrameCount - 1 : Math.Min(range.Last, FrameCount - 1)))
        {
            Frame++;
        }
        else if (playsLeft == 1)
        {
            Playing = false;
            Ended.Raise();
        }
        else
        {
            playsLeft = Math.Max(0, playsLeft - 1);
            Frame = range.First;
        }
    }
}
