namespace Varnholt.Publisher;

/// <summary>How the game introduces itself to the ad service.</summary>
public sealed record AdOptions(PublisherSettings Settings, string MediaName, string MediaVersion, bool WritesDebugLog);
