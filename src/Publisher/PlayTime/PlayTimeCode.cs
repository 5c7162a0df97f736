namespace Varnholt.Publisher;

/// <summary>The answers of the play-time service.</summary>
public static class PlayTimeCode
{
    public const int MayPlay = 500;
    public const int SignedOut = 1000;
    public const int OtherAccountWanted = 1001;
    public const int CheckAbandoned = 9002;

    // The service explains these two to the player itself.
    public const int Refused = 1100;
    public const int Unreachable = 1200;
}
