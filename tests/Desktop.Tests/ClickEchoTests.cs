using System.Globalization;
using Varnholt.Desktop.Platform;

namespace Varnholt.Desktop.Tests;

public sealed class ClickEchoTests
{
    private const ulong Millisecond = 1_000_000;

    /// <summary>Presses and releases at so many milliseconds; a minus marks a release. What is kept is a click of its own.</summary>
    [Theory]
    [InlineData("quick click with its copy", "100,-100.05,100.3,-100.33", "100,-100.05")]
    [InlineData("held click", "100,-180", "100,-180")]
    [InlineData("double click by hand", "100,-160,230,-290", "100,-160,230,-290")]
    [InlineData("two quick clicks, each with a copy", "100,-100.05,100.3,-100.33,600,-600.04,600.2,-600.25", "100,-100.05,600,-600.04")]
    public void Only_the_copy_of_a_click_is_dropped(string _, string events, string kept)
    {
        var echo = new ClickEcho();
        var passed = events.Split(',').Where(moment =>
        {
            double milliseconds = double.Parse(moment, CultureInfo.InvariantCulture);
            return !echo.IsEcho(milliseconds > 0, (ulong)(Math.Abs(milliseconds) * Millisecond));
        });
        Assert.Equal(kept, string.Join(',', passed));
    }
}
