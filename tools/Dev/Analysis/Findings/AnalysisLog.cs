using System.Reflection;
using System.Text.Json.Nodes;

namespace Varnholt.Dev.Analysis;

/// <summary>
/// Reads what the compiler logged of the game's analysis, the findings that the baseline holds back among them, and names
/// each finding's declaration from the compiled game and its source.
/// </summary>
internal static class AnalysisLog
{
    /// <summary>Where the build of that configuration ("release", "debug") writes the log; the project file says the same.</summary>
    public static string PathIn(string root, string configuration) =>
        Path.Combine(root, "artifacts", "analysis", configuration, "Game.sarif");

    public static List<Finding> Read(string logPath, string sourceRoot, Assembly game)
    {
        JsonNode run = JsonNode.Parse(File.ReadAllText(logPath))!["runs"]![0]!;
        JsonArray rules = run["tool"]!["driver"]!["rules"]!.AsArray();
        var sources = new Dictionary<string, SourceFile>();
        var declarations = new Declarations(game);
        List<Finding> findings = [];
        foreach (JsonNode? result in run["results"]!.AsArray())
        {
            JsonNode rule = rules[(int)result!["ruleIndex"]!]!;
            JsonNode location = result["locations"]![0]!["physicalLocation"]!;
            string file = Path.GetFullPath(new Uri((string)location["artifactLocation"]!["uri"]!).LocalPath);
            string relative = Path.GetRelativePath(sourceRoot, file);
            JsonNode region = location["region"]!;
            if (!sources.TryGetValue(relative, out SourceFile? source))
                sources[relative] = source = new SourceFile(File.ReadAllLines(Path.Combine(sourceRoot, relative)));
            string target = declarations.Target(source, (int)region["startLine"]! - 1, (int)region["startColumn"]! - 1,
                (int)region["endColumn"]! - 1);
            findings.Add(new Finding((string)result["ruleId"]!, (string)rule["properties"]!["category"]!,
                (string)rule["shortDescription"]!["text"]!, target));
        }

        return findings;
    }
}
