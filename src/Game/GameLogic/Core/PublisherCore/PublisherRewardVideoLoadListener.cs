/*
 * Writes each load result of a rewarded video to the log and hands a failure to the callback, on
 * whatever thread the ad service calls from.
 */
using Varnholt.Publisher;

namespace GameLogic.Core;

/// <summary>Logs the loading of a rewarded video and reports its failure.</summary>
public sealed class PublisherRewardVideoLoadListener(int mainThreadId, Action loadFailedCall) : IVideoLoadListener
{
    public void Loaded(IRewardedVideo? video) => LogArrival(video, "Load");

    public void Cached(IRewardedVideo? video) => LogArrival(video, "Cached");

    public void Failed(int code, string? message)
    {
        loadFailedCall();
        LogUtl.Log($"加载激励视频错误! 错误 code: {code} message: {message ?? "NULL"}");
    }

    private void LogArrival(IRewardedVideo? video, string stage)
    {
        // Compares with the id given at construction, so the log shows whether the service called
        // back on the main thread.
        bool isMainThread = Environment.CurrentManagedThreadId == mainThreadId;
        LogUtl.Log($"{video?.Kind}素材 {stage} 完毕! ad != null: {video is not null} Thread On MainThread: {isMainThread}");
    }
}
