using Varnholt.Publisher;

namespace Varnholt.Game.Tests.Core;

/// <summary>An ad service whose videos do only what a test tells them to.</summary>
internal sealed class FakeAds : IAdService
{
    public List<FakeVideo> Videos { get; } = [];

    public bool IsInitialized { get; private set; }

    public void Initialize(AdOptions options, AdPrivacy privacy, Action completed) => IsInitialized = true;

    public void RequestPermissions()
    {
    }

    public IRewardedVideo CreateVideo(VideoRequest request)
    {
        Videos.Add(new FakeVideo());
        return Videos[^1];
    }

    /// <summary>Plays the video last asked for through to its reward.</summary>
    public void WatchLatest(HeadlessHost host)
    {
        FakeVideo video = Videos[^1];
        video.IsReady = true;
        host.Step();
        video.Audience!.Judged(video, new VideoReward(true, 1, ""));
        video.Audience.Reached(video, VideoMoment.Closed);
        host.Step(5);
    }
}
