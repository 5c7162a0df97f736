using Varnholt.Dev.Analysis;
using Varnholt.Engine.Assets;

namespace Varnholt.Game.Tests;

/// <summary>
/// The baseline lists the debt that the game's build holds back, one rule on one declaration a line: a finding mended leaves
/// its line stale, and the line must go (./dev.sh baseline writes the file again); a finding without a line is new debt.
/// </summary>
public sealed class AnalysisBaselineTests
{
    /// <summary>Lower it as debt is mended, never raise it.</summary>
    private const int MostEntries = 9;

    private static string Root => AssetFiles.ShippedRoot!;

    [Fact]
    public void The_baseline_lists_each_finding_of_the_build_and_nothing_else()
    {
        // The test runs from its own configuration's folder, and reads the log of the game built in the same configuration.
        string configuration = new DirectoryInfo(AppContext.BaseDirectory).Name;
        List<string> listed = BaselineFile.Keys(BaselineFile.PathIn(Root));
        HashSet<string> found = [.. AnalysisLog.Read(AnalysisLog.PathIn(Root, configuration), Path.Combine(Root, "src", "Game"),
            typeof(GameApplication).Assembly).Select(finding => finding.Key)];

        Assert.Empty(listed.Where(entry => !found.Contains(entry)).Select(entry => $"stale: {entry}"));
        Assert.Empty(found.Where(finding => !listed.Contains(finding)).Select(finding => $"not listed: {finding}"));
        Assert.InRange(listed.Count, 1, MostEntries);
    }

    [Fact]
    public void No_entry_lets_a_whole_type_through() =>
        Assert.DoesNotContain(BaselineFile.Keys(BaselineFile.PathIn(Root)), entry => entry.Contains(" ~T:", StringComparison.Ordinal));
}
