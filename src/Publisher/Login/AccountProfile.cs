namespace Varnholt.Publisher;

/// <summary>Who is logged in.</summary>
/// <param name="UnionId">The id that all of the publisher's services know the player by.</param>
public sealed record AccountProfile(string UnionId);
