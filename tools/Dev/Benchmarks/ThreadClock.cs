using System.Runtime.InteropServices;

namespace Varnholt.Dev.Benchmarks;

/// <summary>
/// The processor time of the calling thread. A software driver does its vertex work on the thread that draws, and this
/// time barely changes when other programs crowd the machine, while the time on the wall does.
/// </summary>
internal static class ThreadClock
{
    private const int ProcessCpuTime = 2;
    private const int ThreadCpuTime = 3;

    public static TimeSpan Now => Read(ThreadCpuTime);

    /// <summary>The processor time of all the process's threads, the software driver's painters among them.</summary>
    public static TimeSpan ProcessNow => Read(ProcessCpuTime);

    private static TimeSpan Read(int clock)
    {
        if (!OperatingSystem.IsLinux() || GetTime(clock, out TimeSpec time) != 0)
            return TimeSpan.Zero;
        return TimeSpan.FromSeconds(time.Seconds) + TimeSpan.FromTicks(time.Nanoseconds / 100);
    }

    [DllImport("libc", EntryPoint = "clock_gettime")]
    private static extern int GetTime(int clock, out TimeSpec time);

    [StructLayout(LayoutKind.Sequential)]
    private readonly record struct TimeSpec(long Seconds, long Nanoseconds);
}
