namespace Varnholt.Publisher;

/// <summary>How the play-time service treats this game.</summary>
public sealed class PlayTimeOptions
{
    public required string GameId { get; init; }

    public bool UsesAgeRanges { get; init; }

    public bool OffersAccountSwitch { get; init; }
}
