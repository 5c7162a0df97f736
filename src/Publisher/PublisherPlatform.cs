namespace Varnholt.Publisher;

/// <summary>The services of a publisher. Each one that a deployment does not replace works offline.</summary>
public sealed class PublisherPlatform
{
    /// <summary>The game's services: the offline ones until a deployment sets its own.</summary>
    public static PublisherPlatform Current
    {
        get => GameContext.Current.Get<PublisherPlatform>();
        set => GameContext.Current.Keep(value);
    }

    public PublisherSettings Settings { get; init; } = new();

    public ILoginService Login { get; init; } = new LocalLogin();

    public IPlayTimeService PlayTime { get; init; } = new UnlimitedPlayTime();

    public IAnalyticsService Analytics { get; init; } = new LoggedAnalytics();

    public IAdService Ads { get; init; } = new InterludeService();

    /// <summary>Whether the application holds the system permission of that name. A desktop grants none.</summary>
    public Predicate<string> HasPermission { get; init; } = _ => false;
}
