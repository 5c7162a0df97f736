namespace Varnholt.Publisher;

/// <summary>Which video is wanted, and what watching it earns.</summary>
public readonly record struct VideoRequest(int AdSpaceId, string RewardName, int RewardCount);
