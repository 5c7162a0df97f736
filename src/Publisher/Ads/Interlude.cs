/*
 * Plays one timed pause in place of a video. Load registers the UI package that Show builds the
 * screen from, so it must come first, and it reports loaded and cached before it returns. A full
 * bar and the close button both lead to End, which removes the screen and tells the listener the
 * outcome.
 */
using Varnholt.Ui;

namespace Varnholt.Publisher;

/// <summary>A short modal pause above everything else. Sitting through it earns the reward; closing it early does not.</summary>
internal sealed class Interlude(VideoRequest request, int number) : IRewardedVideo
{
    private const string Folder = "Assets/Resources/Interlude";
    private const float Seconds = 3f;

    private Panel? screen;

    public string Kind => nameof(Interlude);

    public bool IsReady { get; private set; }

    public void Load(IVideoLoadListener listener)
    {
        UiPackages.Add(Folder);
        IsReady = true;
        listener.Loaded(this);
        listener.Cached(this);
    }

    public void Show(IVideoShowListener listener)
    {
        IsReady = false;
        screen = Stage.Root.AddChild((Panel)UiPackages.Create("Interlude", "InterludeMain")!);
        screen.FillScreen();

        Controller saying = screen.GetController("c_Saying");
        // The remainder cycles through the sayings: with 3 pages, number 7 shows page 1.
        saying.Page = number % saying.PageCount;
        ProgressBar time = screen.GetChild<ProgressBar>("bar_Time");
        time.TweenValue(time.Max, Seconds).Then(() => End(listener, isWatched: true));
        screen.GetChild<Widget>("btn_Close").Clicked.Add(() => End(listener, isWatched: false));
        listener.Reached(this, VideoMoment.Shown);
    }

    public void Dispose()
    {
        IsReady = false;
        screen?.Dispose();
    }

    private void End(IVideoShowListener listener, bool isWatched)
    {
        // The screen goes first, so listeners run without it. The reward is judged before Closed,
        // which listeners may treat as the last call.
        Dispose();
        listener.Reached(this, isWatched ? VideoMoment.Completed : VideoMoment.Skipped);
        if (isWatched)
            listener.Judged(this, new VideoReward(IsVerified: true, request.RewardCount, request.RewardName));
        listener.Reached(this, VideoMoment.Closed);
    }
}
