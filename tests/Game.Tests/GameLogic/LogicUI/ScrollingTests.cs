using Varnholt.Harness;

namespace Varnholt.Game.Tests.LogicUI;

/// <summary>A scrolled list binds and lays out the rows that come into view, not all of its rows each frame.</summary>
public sealed class ScrollingTests
{
    private const int Generals = 10;
    private const int Pieces = 100;

    /// <summary>The rows that come into view, the text they show and the saves, on average; far below a whole list's worth.</summary>
    private const double MeanFrameBytes = 16 * 1024;

    /// <summary>Most frames bring no new row into view, and those allocate next to nothing.</summary>
    private const long MedianFrameBytes = 1024;

    [Fact]
    public void Scrolling_every_list_of_every_window_allocates_only_for_the_rows_that_come_into_view()
    {
        var tour = new WindowTour(Generals, Pieces);
        List<long> frames = [];
        foreach (string window in WindowTour.Windows)
        {
            tour.Open(window);
            tour.ScrollAndClose(window, frame => frames.Add(Allocation.Of(frame)));
        }

        Assert.True(frames.Count > Pieces, $"{frames.Count} frames scrolled");
        Assert.InRange(frames.Order().ElementAt(frames.Count / 2), 0, MedianFrameBytes);
        Assert.InRange(frames.Average(), 0, MeanFrameBytes);
    }
}
