namespace Varnholt.Desktop.Platform;

/// <summary>
/// Drops the copy of a click that the X11 driver reports a second time when press and release come close together:
/// the copy follows the release within a fraction of a millisecond, which no hand can do.
/// </summary>
internal sealed class ClickEcho
{
    private const ulong EchoNanoseconds = 10_000_000;

    private ulong? releasedAt;
    private bool isInEcho;

    /// <summary>Whether a press or release of the left button, at this time in nanoseconds, is the copy of the last click.</summary>
    public bool IsEcho(bool isPress, ulong nanoseconds)
    {
        if (isPress)
        {
            isInEcho = nanoseconds - releasedAt < EchoNanoseconds;
            return isInEcho;
        }

        if (isInEcho)
        {
            isInEcho = false;
            return true;
        }

        releasedAt = nanoseconds;
        return false;
    }
}
