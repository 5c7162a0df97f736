namespace Varnholt.Publisher;

/// <summary>Records what players do. Events may come before <see cref="Initialize"/>.</summary>
public interface IAnalyticsService
{
    void Initialize(string clientId, string channel, string gameVersion, bool isMainlandChina);

    void SetUser(string userId);

    void Track(string eventName, IReadOnlyDictionary<string, object> properties);
}
