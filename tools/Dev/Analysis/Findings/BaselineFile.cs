/*
 * Writes findings as a C# file of assembly-level SuppressMessage attributes, and reads their keys
 * back from such a file. Write and Entry must agree on the shape of a line: Keys skips whatever
 * the pattern does not match, so changing one alone loses entries without an error.
 */
using System.Text.RegularExpressions;

namespace Varnholt.Dev.Analysis;

/// <summary>The game's analysis baseline: the findings that its build holds back, one rule on one declaration a line.</summary>
internal static partial class BaselineFile
{
    private const string Header = """
        // The game's debt to the recommended analysis, written by ./dev.sh baseline from what the build finds: one rule on one
        // declaration a line. Mend a finding and run it again; new code meets the rules, and a test fails on a stale line.
        using System.Diagnostics.CodeAnalysis;

        """;

    public static string PathIn(string root) => Path.Combine(root, "src", "Game", "AnalysisBaseline.cs");

    /// <summary>Each entry as its rule and target, as <see cref="Finding.Key"/> gives them.</summary>
    public static List<string> Keys(string path) =>
        [.. File.ReadLines(path).Select(line => Entry().Match(line)).Where(match => match.Success)
            .Select(match => $"{match.Groups[1].Value} {match.Groups[2].Value}")];

    public static int Write(string path, IEnumerable<Finding> findings)
    {
        // Findings of one rule on one declaration share a key and give one attribute. Ordinal
        // sorting by rule, then target, keeps the order of lines independent of the order in the
        // log.
        string[] entries = [.. findings
            .DistinctBy(finding => finding.Key)
            .OrderBy(finding => finding.Rule, StringComparer.Ordinal)
            .ThenBy(finding => finding.Target, StringComparer.Ordinal)
            .Select(finding => $"""[assembly: SuppressMessage("{finding.Category}", "{finding.Rule}:{finding.Title}", Scope = "member", Target = "{finding.Target}")]""")];
        File.WriteAllText(path, Header + string.Join('\n', entries) + "\n");
        return entries.Length;
    }

    /// <summary>
    /// Group 1 is the rule, cut at the colon, and group 2 the target, so a line for CA1822 on
    /// ~F:A.b gives the key "CA1822 ~F:A.b".
    /// </summary>
    [GeneratedRegex("""^\[assembly: SuppressMessage\("[^"]*", "(CA\d+):[^"]*".*Target = "([^"]+)"\)\]$""")]
    private static partial Regex Entry();
}
