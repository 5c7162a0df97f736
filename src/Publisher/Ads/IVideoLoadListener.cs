namespace Varnholt.Publisher;

/// <summary>Hears how the loading of a video goes.</summary>
public interface IVideoLoadListener
{
    void Loaded(IRewardedVideo? video);

    /// <summary>The video is stored locally and will play without waiting.</summary>
    void Cached(IRewardedVideo? video);

    void Failed(int code, string? message);
}
