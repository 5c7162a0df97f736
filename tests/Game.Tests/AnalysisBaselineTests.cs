using Varnholt.Engine.Assets;

namespace Varnholt.Game.Tests;

public sealed class AnalysisBaselineTests
{
    /// <summary>The findings held back when the game was first analysed. Lower it as entries are mended, never raise it.</summary>
    private const int MostEntries = 1008;

    [Fact]
    public void The_baseline_of_analysis_findings_never_grows()
    {
        string baseline = Path.Combine(AssetFiles.ShippedRoot!, "src", "Game", "AnalysisBaseline.cs");
        int entries = File.ReadLines(baseline).Count(line => line.StartsWith("[assembly: SuppressMessage(", StringComparison.Ordinal));
        Assert.InRange(entries, 1, MostEntries);
    }
}
