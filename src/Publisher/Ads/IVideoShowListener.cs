namespace Varnholt.Publisher;

/// <summary>Hears how the showing of a video goes. <see cref="VideoMoment.Closed"/> comes last.</summary>
public interface IVideoShowListener
{
    void Reached(IRewardedVideo video, VideoMoment moment);

    void Judged(IRewardedVideo video, VideoReward reward);
}
