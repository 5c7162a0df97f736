using Varnholt.Engine.Assets;

namespace Varnholt.Game.Tests;

/// <summary>
/// The rules return what happened or raise a notice, and screens put it into words. Every screen, the toast among them,
/// lives in the screens' namespace, which no global using brings in. The compiled game is read, not its text, so a screen
/// reached by any spelling (a relative namespace, an alias) is found.
/// </summary>
public sealed class RulesSayNothingTests
{
    private const string Screens = "GameLogic.LogicUI";

    private static string GameSource => Path.Combine(AssetFiles.ShippedRoot!, "src", "Game");

    private static readonly string[] Rules = ["GameLogic.Data", "GameLogic.Logic"];

    [Fact]
    public void No_rule_refers_to_a_screen()
    {
        string[] offenders = [.. typeof(GameApplication).Assembly.GetTypes()
            .Where(type => Rules.Any(rules => IsIn(type, rules)))
            .SelectMany(rule => CompiledReferences.Of(rule).Where(used => IsIn(used, Screens)).Select(screen => $"{rule} uses {screen}"))
            .Distinct()];

        Assert.Empty(offenders);
    }

    private static bool IsIn(Type type, string space) =>
        type.Namespace is { } name && (name == space || name.StartsWith(space + ".", StringComparison.Ordinal));

    [Fact]
    public void The_screens_are_never_brought_in_for_the_whole_game()
    {
        string[] usings = [.. Directory.EnumerateFiles(GameSource, "*.cs", SearchOption.AllDirectories)
            .SelectMany(File.ReadLines)
            .Where(line => line.StartsWith("global using", StringComparison.Ordinal) && line.Contains(Screens, StringComparison.Ordinal))];

        Assert.Empty(usings);
    }
}
