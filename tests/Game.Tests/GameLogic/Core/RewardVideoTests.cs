/*
 * Tests PublisherManager's reward requests against FakeAds, which the constructor installs as the
 * current platform's ads. A request makes the manager create a video; the test marks it ready,
 * steps a frame so that it is shown, and calls its listeners by hand. The answers list collects
 * what the callbacks were told.
 */
using Varnholt.Publisher;

namespace Varnholt.Game.Tests.Core;

public class RewardVideoTests
{
    private readonly HeadlessHost host = new();
    private readonly FakeAds ads = new();
    private readonly List<bool> answers = [];

    public RewardVideoTests() => PublisherPlatform.Current = new PublisherPlatform { Ads = ads };

    [Theory]
    [InlineData(true, true)]
    [InlineData(false, false)]
    [InlineData(null, false)]
    public void OnlyAVerifiedVideoIsRewarded(bool? verdict, bool isRewarded)
    {
        // The second request takes over the video already asked for, so just one exists and this
        // callback must stay silent.
        PublisherManager.Inst.PlayRewardVideoAd(_ => Assert.Fail("A later request replaces this one."));
        PublisherManager.Inst.PlayRewardVideoAd(answers.Add);
        FakeVideo video = Assert.Single(ads.Videos);
        video.IsReady = true;
        host.Step();
        if (verdict is { } isVerified)
            video.Audience!.Judged(video, new VideoReward(isVerified, 1, ""));
        video.Audience!.Reached(video, VideoMoment.Closed);
        host.Step(5);

        Assert.Equal([isRewarded], answers);
        // Closing the first video has already brought a second one into being.
        Assert.Equal(2, ads.Videos.Count);
    }

    [Fact]
    public void TheWaitEndsUnansweredEvenWhilePaused()
    {
        // Game time stands still, yet the wait must still run out; the video becomes ready a
        // second too late and is not shown.
        Clock.Scale = 0;
        PublisherManager.Inst.PlayRewardVideoAd(answers.Add);
        host.Run(PublisherManager.DefaultWait + 1);
        ads.Videos[0].IsReady = true;
        host.Step();

        Assert.Null(ads.Videos[0].Audience);
        Assert.Empty(answers);
    }

    [Fact]
    public void AVideoThatFailedToLoadIsReplacedAtTheNextRequest()
    {
        PublisherManager.Inst.PlayRewardVideoAd(answers.Add);
        ads.Videos[0].Loader!.Failed(1, null);
        PublisherManager.Inst.PlayRewardVideoAd(answers.Add);
        host.Step();
        Assert.Equal([true, false], ads.Videos.Select(video => video.IsDisposed));
    }

    [Fact]
    public void DebugModeRewardsAtOnce()
    {
        App.isDebug = true;
        PublisherManager.Inst.PlayRewardVideoAd(answers.Add);
        Assert.Equal([true], answers);
        Assert.False(ads.IsInitialized);
    }
}
