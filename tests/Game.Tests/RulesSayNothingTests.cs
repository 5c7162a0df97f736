using Varnholt.Engine.Assets;

namespace Varnholt.Game.Tests;

/// <summary>
/// The rules return what happened or raise a notice, and screens put it into words. Every screen, the toast among them,
/// lives in the screens' namespace, which no global using brings in, so a rule can only reach one by naming it.
/// </summary>
public sealed class RulesSayNothingTests
{
    private const string Screens = "GameLogic.LogicUI";

    private static string GameSource => Path.Combine(AssetFiles.ShippedRoot!, "src", "Game");

    [Fact]
    public void No_rule_names_a_screen()
    {
        string[] offenders = [.. new[] { "Data", "Logic" }
            .SelectMany(folder => Directory.EnumerateFiles(Path.Combine(GameSource, "GameLogic", folder), "*.cs", SearchOption.AllDirectories))
            .Where(file => File.ReadAllText(file).Contains(Screens, StringComparison.Ordinal))
            .Select(file => Path.GetRelativePath(GameSource, file))];

        Assert.Empty(offenders);
    }

    [Fact]
    public void The_screens_are_never_brought_in_for_the_whole_game()
    {
        string[] usings = [.. Directory.EnumerateFiles(GameSource, "*.cs", SearchOption.AllDirectories)
            .SelectMany(File.ReadLines)
            .Where(line => line.StartsWith("global using", StringComparison.Ordinal) && line.Contains(Screens, StringComparison.Ordinal))];

        Assert.Empty(usings);
    }
}
