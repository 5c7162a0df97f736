using System.CommandLine;

namespace Varnholt.Dev.Checks;

/// <summary>./dev.sh check: runs every rule and lists what they find.</summary>
internal sealed class CheckVerb : IVerb
{
    public Command CreateCommand()
    {
        var command = new Command("check", "Look for dangling ids, missing assets and broken invariants in the content.");
        command.SetAction(_ => Run());
        return command;
    }

    private static int Run()
    {
        List<ICheckRule> rules = [.. Discovery.All<ICheckRule>()];
        List<Problem> problems = [.. rules.SelectMany(Apply)];
        problems.ForEach(Console.Error.WriteLine);
        Figures.Print("rules", rules.Count);
        Figures.Print("problems", problems.Count);
        return problems.Count == 0 ? 0 : 1;
    }

    /// <summary>Content that cannot even be read is a problem like any other, and must not hide other findings.</summary>
    private static List<Problem> Apply(ICheckRule rule)
    {
        List<Problem> problems = [];
        try
        {
            problems.AddRange(rule.Check());
        }
        catch (Exception error)
        {
            problems.Add(new Problem(rule.GetType().Name, error.Message));
        }

        return problems;
    }
}
