/*
 * Holds one rewarded video at a time, shows it when a screen asks and tells that screen whether a
 * reward was earned. PlayRewardVideoAd stores the callback and the waiting time; OnUpdate then
 * counts the time down and shows the video once it is ready. The listeners of the ad service raise
 * flags, which OnUpdate turns into the answer, the next load or the removal of a failed video. In
 * the editor and in debug mode, requests are granted at once and events are just logged.
 */
using System.Text.Json;
using Varnholt.Publisher;

namespace GameLogic.Core;

/// <summary>Gives the screens rewarded videos and analytics events.</summary>
public sealed class PublisherManager : MonoSingleton<PublisherManager>
{
    /// <summary>How long the screens wait for a video to load, in seconds.</summary>
    public const int DefaultWait = 10;

    private const string mediaName = "Varnholt";
    private const string MediaVersion = "1";
    private const string RewardName = "videoReward";

    /// <summary>
    /// Owned here: DisposeVideo has to run before another video takes its place.
    /// </summary>
    private IRewardedVideo? publisherRewardVideo;
    /// <summary>
    /// There is one slot, so a new request replaces a callback that is still waiting.
    /// </summary>
    private Action<bool>? videoRewardCall;
    /// <summary>
    /// Seconds left for the waiting request; at zero or below, no request is waiting to be shown.
    /// </summary>
    private float waitLoadTime;
    /// <summary>
    /// Set before Initialize is called, so that a second load does not start the service twice.
    /// </summary>
    private bool isInitedAdSdk;

    // The ad service may call from any thread, so its listeners only raise these flags for the next update.
    private volatile bool closeWaitPanel;
    private volatile bool hasWatchVideoComplete;
    private volatile bool hasVideoReward;
    private volatile bool loadNextRewardVideo;
    /// <summary>
    /// Keeps the video itself and not a flag, so that a late failure of an older video does not
    /// remove its successor.
    /// </summary>
    private volatile IRewardedVideo? failedVideo;
    private int mainThreadId;

    private static PublisherPlatform Platform => PublisherPlatform.Current;

    private static bool IsBypassed => App.isEditor || App.isDebug;

    protected override int UpdateOrder => ManagerOrder.Publisher;

    public void TrackEvent(string eventName, Dictionary<string, object> properties)
    {
        if (IsBypassed)
            LogUtl.Log($"TrackEvent:{eventName} {JsonSerializer.Serialize(properties)}");
        else
            Platform.Analytics.Track(eventName, properties);
    }

    /// <summary>Shows a video and calls back whether it earned the reward. One that never loads gives no answer.</summary>
    public void PlayRewardVideoAd(Action<bool>? callback, int waitLoadTime = DefaultWait)
    {
        if (IsBypassed)
        {
            callback?.Invoke(true);
            return;
        }

        videoRewardCall = callback;
        // Has to be above zero, because OnUpdate tries to show a video just while time is left.
        this.waitLoadTime = waitLoadTime;
        // A failed video that is still held would pass for a usable one and keep a new load from
        // starting.
        DropFailedVideo();
        if (publisherRewardVideo is null)
            LoadRewardVideoAd();
        LogUtl.Log("Show wait mask");
    }

    public void LoadRewardVideoAd() => StartRoutine(LoadVideo());

    protected override void OnWake()
    {
        base.OnWake();
        mainThreadId = Environment.CurrentManagedThreadId;
    }

    protected override void OnUpdate()
    {
        DropFailedVideo();
        if (closeWaitPanel)
        {
            closeWaitPanel = false;
            LogUtl.Log("Hide wait mask");
        }

        if (hasWatchVideoComplete)
            AnswerCaller();

        // Comes before the showing, so a request made from within the callback gets a fresh video
        // and not the one just watched.
        if (loadNextRewardVideo)
        {
            loadNextRewardVideo = false;
            LoadRewardVideoAd();
        }
        else if (waitLoadTime > 0)
        {
            ShowWhenReady();
        }
    }

    private IEnumerable<Wait> LoadVideo()
    {
        IAdService ads = Platform.Ads;
        if (!ads.IsInitialized)
        {
            // An earlier routine is still waiting for the service and will load a video that
            // serves this call too.
            if (isInitedAdSdk)
                yield break;

            InitAdSdk(ads);
            yield return Wait.Until(() => ads.IsInitialized);
            ads.RequestPermissions();
        }

        DisposeVideo();
        IRewardedVideo video = ads.CreateVideo(new VideoRequest(Platform.Settings.AdSpaceId, RewardName, RewardCount: 1));
        publisherRewardVideo = video;
        // The closure holds this video and not the field, which may have changed by the time a
        // failure arrives.
        video.Load(new PublisherRewardVideoLoadListener(mainThreadId, () => LoadFailedCall(video)));
        LogUtl.Log("The video is loading.");
    }

    private void InitAdSdk(IAdService ads)
    {
        isInitedAdSdk = true;
        var options = new AdOptions(Platform.Settings, mediaName, MediaVersion, WritesDebugLog: false);
        ads.Initialize(options, new AdPrivacy(Platform.HasPermission), () => LogUtl.Log("The ad service is ready."));
        LogUtl.Log("The ad service is starting.");
    }

    private void ShowWhenReady()
    {
        // Real time, because videos are also offered while the game is paused.
        waitLoadTime -= Clock.RealDelta;
        // A wait of 10 seconds at 0.5 seconds per update ends on the twentieth. A video that is
        // ready on that update is still shown.
        if (waitLoadTime <= 0)
            closeWaitPanel = true;

        if (publisherRewardVideo is { IsReady: true } video)
        {
            // Ends the waiting, so that the next update does not show the same video again.
            waitLoadTime = 0;
            video.Show(new PublisherRewardVideoInteractionListener(OnAdCloseCall, OnVideoRewardCall));
        }
    }

    // The state is cleared first: a callback that throws must not be paid again, and one that asks anew must be kept.
    private void AnswerCaller()
    {
        (Action<bool>? call, bool isRewarded) = (videoRewardCall, hasVideoReward);
        videoRewardCall = null;
        hasWatchVideoComplete = hasVideoReward = false;
        call?.Invoke(isRewarded);
    }

    private void DropFailedVideo()
    {
        if (failedVideo is null || failedVideo != publisherRewardVideo)
            return;

        DisposeVideo();
        LogUtl.Log("The video could not be loaded.");
    }

    private void DisposeVideo()
    {
        publisherRewardVideo?.Dispose();
        publisherRewardVideo = null;
    }

    private void LoadFailedCall(IRewardedVideo video) => failedVideo = video;

    private void OnVideoRewardCall()
    {
        // The answer waits for the closing, so a video closed without a verified reward answers
        // false.
        hasVideoReward = true;
        LogUtl.Log("OnVideoCompleteCall");
    }

    private void OnAdCloseCall()
    {
        loadNextRewardVideo = true;
        closeWaitPanel = true;
        // Raised last: volatile writes keep their order, so an update that sees this flag also
        // sees loadNextRewardVideo.
        hasWatchVideoComplete = true;
        LogUtl.Log("OnAdCloseCall");
    }
}
