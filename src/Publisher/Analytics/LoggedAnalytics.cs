using System.Text.Json;

namespace Varnholt.Publisher;

/// <summary>Writes events to the local log; nothing leaves the machine.</summary>
public sealed class LoggedAnalytics : IAnalyticsService
{
    public void Initialize(string clientId, string channel, string gameVersion, bool isMainlandChina)
    {
    }

    public void SetUser(string userId)
    {
    }

    public void Track(string eventName, IReadOnlyDictionary<string, object> properties) =>
        Log.Information($"Analytics: {eventName} {JsonSerializer.Serialize(properties)}");
}
