namespace Varnholt.Publisher;

/// <summary>The ad service's verdict on whether a video was really watched.</summary>
public sealed record VideoReward(bool IsVerified, int Amount, string Name, int Code = 0, string Message = "");
