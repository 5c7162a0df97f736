namespace Varnholt.Publisher;

/// <summary>Stands in for an ad network: each of its videos is a short interlude with a saying.</summary>
public sealed class InterludeService : IAdService
{
    private int created;

    public bool IsInitialized { get; private set; }

    public void Initialize(AdOptions options, AdPrivacy privacy, Action completed)
    {
        IsInitialized = true;
        completed();
    }

    public void RequestPermissions()
    {
    }

    public IRewardedVideo CreateVideo(VideoRequest request) => new Interlude(request, created++);
}
