/*
 * Keeps one time and one allocation figure for each measured frame, and works out the mean, median
 * and 99th percentile only when asked. At least one call of Measure must come first, since an
 * average of empty lists throws.
 */
using System.Diagnostics;
using Varnholt.Harness;

namespace Varnholt.Dev.Benchmarks;

/// <summary>Times frames one by one and counts what they allocate.</summary>
internal sealed class FrameMeter
{
    private readonly List<double> milliseconds = [];
    private readonly List<long> allocatedBytes = [];

    public double MeanMilliseconds => milliseconds.Average();

    /// <summary>Steadier than the mean on a machine that others share.</summary>
    public double MedianMilliseconds => milliseconds.Order().ElementAt(milliseconds.Count / 2);

    public void Measure(Action frame)
    {
        long start = Stopwatch.GetTimestamp();
        // Allocation.Of runs the frame, so the time includes its bookkeeping, but not the list
        // additions below.
        long allocated = Allocation.Of(frame);
        TimeSpan elapsed = Stopwatch.GetElapsedTime(start);
        allocatedBytes.Add(allocated);
        milliseconds.Add(elapsed.TotalMilliseconds);
    }

    public void Print(string prefix = "")
    {
        Figures.Print(prefix + "mean_ms", MeanMilliseconds);
        // The rank is rounded up: 20 frames give 19.8, so 20, and index 19. Below 100 frames this
        // is the slowest one.
        Figures.Print(prefix + "p99_ms", milliseconds.Order().ElementAt((int)Math.Ceiling(milliseconds.Count * 0.99) - 1));
        Figures.Print(prefix + "alloc_kb", allocatedBytes.Average() / 1024);
        Figures.Print(prefix + "allocating_frames", allocatedBytes.Count(bytes => bytes > 0));
    }
}
