namespace Varnholt.Publisher;

/// <summary>The game's ids and keys at a publisher: deployment settings, not needed offline. Never log them.</summary>
public sealed class PublisherSettings
{
    public string ClientId { get; init; } = "";

    /// <summary>The name of the store that the game was installed from.</summary>
    public string Channel { get; init; } = "";

    public int MediaId { get; init; }

    public string MediaKey { get; init; } = "";

    public int AdSpaceId { get; init; }
}
