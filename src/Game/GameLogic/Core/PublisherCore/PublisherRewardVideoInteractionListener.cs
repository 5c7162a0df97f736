using Varnholt.Publisher;

namespace GameLogic.Core;

/// <summary>Logs the showing of a rewarded video, and reports its closing and an earned reward.</summary>
public sealed class PublisherRewardVideoInteractionListener(Action adCloseCall, Action rewardCall) : IVideoShowListener
{
    public void Reached(IRewardedVideo video, VideoMoment moment)
    {
        LogUtl.Log($"{video.Kind} {moment}");
        if (moment == VideoMoment.Closed)
            adCloseCall();
    }

    public void Judged(IRewardedVideo video, VideoReward reward)
    {
        LogUtl.Log($"{video.Kind} {reward}");
        if (reward.IsVerified)
            rewardCall();
    }
}
