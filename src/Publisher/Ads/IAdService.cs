namespace Varnholt.Publisher;

/// <summary>Supplies rewarded videos.</summary>
public interface IAdService
{
    bool IsInitialized { get; }

    void Initialize(AdOptions options, AdPrivacy privacy, Action completed);

    /// <summary>Asks the player for any permission that the service still lacks.</summary>
    void RequestPermissions();

    IRewardedVideo CreateVideo(VideoRequest request);
}
