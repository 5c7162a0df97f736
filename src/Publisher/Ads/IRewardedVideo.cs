namespace Varnholt.Publisher;

/// <summary>One video, to be loaded and then shown once. It may call its listeners on any thread.</summary>
public interface IRewardedVideo : IDisposable
{
    /// <summary>The kind of ad, for the log.</summary>
    string Kind { get; }

    bool IsReady { get; }

    void Load(IVideoLoadListener listener);

    void Show(IVideoShowListener listener);
}
