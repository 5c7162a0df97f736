using System.Runtime.InteropServices;

namespace Varnholt.Desktop.World;

/// <summary>The C library's allocator, which a software driver leans on.</summary>
internal static class NativeHeap
{
    private const int TrimThreshold = -1;
    private const int MapThreshold = -3;
    private const int Megabyte = 1 << 20;

    /// <summary>
    /// Such a driver takes and frees many megabytes in every frame. Handing them back to the system each time, only to
    /// fault them in again, can cost more than the drawing.
    /// </summary>
    public static void KeepFreedMemory()
    {
        if (!OperatingSystem.IsLinux())
            return;
        try
        {
            _ = SetOption(TrimThreshold, 256 * Megabyte);
            _ = SetOption(MapThreshold, 32 * Megabyte);
        }
        catch (EntryPointNotFoundException)
        {
            // Not every C library can be tuned, and the game only runs slower without.
        }
    }

    /// <summary>
    /// Returns what has been freed to the system, as kept memory would otherwise stay. It stalls, so it is for moments
    /// when much was just let go, never for every frame.
    /// </summary>
    public static void HandBackFreedMemory()
    {
        if (!OperatingSystem.IsLinux())
            return;
        try
        {
            _ = Trim(0);
        }
        catch (EntryPointNotFoundException)
        {
            // Without it the memory is only kept for later.
        }
    }

    [DllImport("libc", EntryPoint = "malloc_trim")]
    private static extern int Trim(nuint keep);

    [DllImport("libc", EntryPoint = "mallopt")]
    private static extern int SetOption(int option, int value);
}
