using System.CommandLine;
using Varnholt.Harness;

namespace Varnholt.Dev.Benchmarks;

/// <summary>
/// Opens each window of the tab bar twice, and scrolls every list on every tab of it. An opening is all the frames from
/// the request to the first draw list that shows the window; the first one also reads the layouts and compiles the code.
/// </summary>
internal sealed class ScreensBenchmark() : Benchmark("screens", "Opening and scrolling, with 20 generals and 300 pieces.")
{
    private const int Generals = 20;
    private const int Pieces = 300;

    protected override void Run(ParseResult arguments)
    {
        var tour = new WindowTour(Generals, Pieces);
        var scrolling = new FrameMeter();
        double worst = 0;
        foreach (string window in WindowTour.Windows)
        {
            string name = window.Replace("Module", "").ToLowerInvariant();
            foreach (string time in (string[])["open", "reopen"])
            {
                var opening = new FrameMeter();
                opening.Measure(() => tour.Open(window));
                tour.ScrollAndClose(window, scrolling.Measure);
                Figures.Print($"{name}_{time}_ms", opening.MeanMilliseconds);
                worst = Math.Max(worst, opening.MeanMilliseconds);
            }
        }

        Figures.Print("worst_open_ms", worst);
        scrolling.Print("scroll_");
    }
}
